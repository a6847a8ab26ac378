namespace Game;

/// <summary>What the scenes with the Shipastik in the lush forest share: its spot, and its refusals.</summary>
public abstract class LushShipastikScene : CutsceneBase
{
    private const float SpotX = 73, SpotY = -27, SpotZoom = 1.8f, SpotTime = 1.5f;

    public required MultiObjectAnimation Shipastik;

    protected Routine BeginAtSpot() => Begin(SpotX, SpotY, SpotZoom, SpotTime);

    /// <summary>Ziv asks, and the plant shakes its head.</summary>
    protected Steps Refuse(string refusal, string sound, float soundAt, string idle)
    {
        yield return CommonZivSpeak();
        Sfx(sound, at: soundAt);
        Shipastik.Play(refusal);
        yield return Shipastik.WaitForAnimationCompleted();
        Shipastik.Play(idle);
        yield return End();
        Autosave();
    }
}
