namespace Game;

/// <summary>One of the two goes at mounting the tech lamp in the socket that the tentacle emptied. Ziv is a guest in its clip.</summary>
public abstract class TechLampScene : CutsceneBase
{
    public required MultiObjectAnimation Elevator;
    public required ClickBubble TechLamp2ClickBubble;

    protected Routine BeginAtPanel() => Begin(9, 0.45f, zoom: 1.4f, time: 2);

    /// <summary>The clip draws Ziv from its start, and keeps time with its sound.</summary>
    protected Wait Attempt(string clip, string sound, Action? onStart = null) =>
        Elevator.PlayAdditional(clip, hideAfterFinish: true, onStart: () =>
        {
            HideHero();
            Sfx(sound);
            onStart?.Invoke();
        });

    protected Steps Finish()
    {
        ReturnHero();
        yield return Seconds(1);
        EndAndSave();
    }
}
