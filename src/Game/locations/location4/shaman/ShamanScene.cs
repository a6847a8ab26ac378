namespace Game;

/// <summary>A scene with the shaman in it.</summary>
public abstract class ShamanScene : CutsceneBase
{
    public required MultiObjectAnimation Shaman;

    protected Routine BeginAtHouse() => Begin(ShamanHill.ViewX, ShamanHill.ViewY, ShamanHill.ViewZoom, ShamanHill.ViewTime);
}
