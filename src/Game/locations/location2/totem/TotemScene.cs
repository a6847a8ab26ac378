namespace Game;

/// <summary>A scene of the insect, the totem that grows from it, or the totem's crystal.</summary>
public abstract class TotemScene : CutsceneBase
{
    public required MultiObjectAnimation Totem;

    protected Routine BeginAtTotem() => Begin(2.5f, -1.1f, zoom: 1.8f);
}
