namespace Game;

/// <summary>What the scenes on the giant's moustache share.</summary>
public abstract class GiantScene : CutsceneBase
{
    /// <summary>The height of Ziv's origin anywhere on it.</summary>
    protected const float Standing = -2.23f;

    /// <summary>Up here astral view is clearer than elsewhere, and the start of a scene does not shut it.</summary>
    public static void SetLastingAstral(float size) =>
        AstralController.Instance.SetSettings(size, 1.5f, 0.05f, disableInCutscene: false, mute: false, switchShaders: true);

    public void Test() => MoveToPlay();

    /// <summary>A gust ruffles the giant's lashes.</summary>
    protected static void Ruffle(params ReadOnlySpan<MultiObjectAnimation> eyes)
    {
        foreach (var eye in eyes)
            eye.Play("wind", () => eye.Play("idle"));
    }

    /// <summary>Ziv gives up, in a clip that stands in for him.</summary>
    protected static Steps Shrug(MultiObjectAnimation actor, string clip, Action? onStart = null)
    {
        HideHero();
        Sfx("l03_s01_sound_04", at: 0.5f);
        yield return actor.Play(clip, onStart: onStart);
        ReturnHero();
        actor.ActivateAnimation(clip, false);
    }

    protected static void Report(string analyticsEvent) => Globals.Instance.AnalyticsEvent(analyticsEvent);

    /// <summary>Ziv walks to x and faces the scene's way. The wait ends the moment he is there.</summary>
    protected Wait Stride(float x)
    {
        Hero.AddCommand(x, PlayDirection, Mark("move"), Command.CommandTypes.Action);
        Hero.ExecuteCommands();
        return WaitForMark("move");
    }
}
