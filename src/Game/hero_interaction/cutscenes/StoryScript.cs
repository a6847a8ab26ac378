namespace Game;

/// <summary>The words in which a location's scripts are written, scripted scenes and controllers alike.</summary>
public abstract class StoryScript : Component
{
    protected static Ziv Hero => Ziv.Instance;

    protected static FollowingCamera View => FollowingCamera.Instance;

    protected static InventoryController Inventory => InventoryController.Instance;

    protected static HelpManager Hints => HelpManager.Instance;

    protected static SoundManager Sounds => SoundManager.Instance;

    protected static Globals.GameModes Mode
    {
        get => Globals.Instance.GameMode;
        set => Globals.Instance.GameMode = value;
    }

    protected static Wait Seconds(float seconds) => Wait.Seconds(seconds);

    /// <summary>Does something in a while, without holding up the script.</summary>
    protected static void After(float seconds, Action action) => Delay.Instance.InvokeWithDelay(action, seconds);

    protected static void Sfx(string name) => Sounds.PlaySound(name);

    /// <summary>Plays a sound so many seconds from now, once for each time that is given.</summary>
    protected static void Sfx(string name, params ReadOnlySpan<float> at)
    {
        foreach (var seconds in at)
            Sounds.PlaySoundWithDelay(name, seconds);
    }

    /// <summary>To be given as a clip's trigger: each event frame plays the sound that its text names.</summary>
    protected static void SfxOfFrame(ClipFrame frame)
    {
        if (frame.Text != "")
            Sfx(frame.Text);
    }

    /// <summary>Loops a sound on a channel of its own, until that is removed.</summary>
    protected static Voice Loop(string channel, string sound)
    {
        var voice = Sounds.AddChannel(channel);
        Sounds.PlaySoundLoop(channel, sound);
        return voice;
    }

    protected static bool State(string name) => SceneEventsManager.Instance.GetState(name);

    protected static void SetState(string name, bool value = true) => SceneEventsManager.Instance.SetState(name, value);

    /// <summary>The hint is offered if the player has not got on by himself after its delay.</summary>
    protected static void ArmHint(string tag) => Hints.WaitForHelp(tag);

    /// <summary>The hint is hidden and never offered again.</summary>
    protected static void DropHint(string tag) => Hints.DisableHelp(tag);

    /// <summary>As <see cref="ArmHint"/>, for a hint that has not yet been shown, dropped or armed.</summary>
    protected static void ArmHintOnce(string tag)
    {
        if (Hints.GetHelpItem(tag) is { AlreadyShown: false, Disabled: false, Waiting: false })
            ArmHint(tag);
    }

    /// <summary>As <see cref="DropHint"/>; and the help button then shrugs, rather than asking for a hint that is gone.</summary>
    protected static void WithdrawHint(string tag)
    {
        if (Hints.GetHelpItem(tag) is { Disabled: false })
            DropHint(tag);
        if (Hints.CurrentTag == tag)
            Hints.CurrentTag = HelpManager.NoHint;
    }

    protected static void Enable(params ReadOnlySpan<ClickBubble> bubbles)
    {
        foreach (var bubble in bubbles)
            bubble.Enable();
    }

    protected static void Disable(params ReadOnlySpan<ClickBubble> bubbles)
    {
        foreach (var bubble in bubbles)
            bubble.Disable();
    }

    protected static void Show(params IEnumerable<SceneObject> objects) => SetActive(objects, true);

    protected static void Hide(params IEnumerable<SceneObject> objects) => SetActive(objects, false);

    /// <summary>For when another actor's clip draws him.</summary>
    protected static void HideHero() => Hero.isActive = false;

    protected static void ReturnHero() => Hero.isActive = true;

    protected static void ReturnHero(float x, float y, Directions dir = Directions.NONE)
    {
        Hero.PlaceZiv(x, y, dir);
        ReturnHero();
    }

    /// <summary>The hero turns and plays a clip of his own. The wait ends at once if he refuses, and when he is hidden.</summary>
    protected static Wait HeroPlays(string clip, Directions dir = Directions.NONE, Action? onStart = null, Action? onTrigger = null) =>
        UntilHeroHas(done => Hero.PlayAnimation(clip, dir, onStart, done, onTrigger));

    protected static Wait HeroTurns(Directions dir) => UntilHeroHas(done => Hero.TurnZiv(dir, done));

    /// <summary>Moves the camera, past its borders if need be, while the script goes on or waits.</summary>
    protected Routine Look(float x, float y, float zoom, float time, Ease ease = Ease.InOutQuad) =>
        Run(Await(View.MoveTo(new Vector3(x, y, FollowingCamera.Depth), zoom, time, ease)));

    /// <summary>Fades to black and changes the scene.</summary>
    protected static void FadeTo(string scene, float fade = 0.5f) =>
        UIManagerNew.Instance.MakeFade(true, fade, () => Globals.Instance.LoadScene(scene));

    /// <summary>Saves the automatic branch, with a picture, once this frame has settled and before the next one takes a tap.</summary>
    protected static void Autosave() => Mailbox.Post(() => SaveManager.Instance.Save(0, true));

    /// <summary>For what runs beside play. A save made inside another scene would come back without the hero, so this one waits.</summary>
    protected static void AutosaveWhenFree() => Delay.Instance.Run(SaveWhenFree());

    private static Steps SaveWhenFree()
    {
        do
            yield return Wait.EndOfFrame;
        while (Mode != Globals.GameModes.Game || !Hero.isActive);
        SaveManager.Instance.Save(0, true);
    }

    private static Steps Await(Wait wait)
    {
        yield return wait;
    }

    private static Wait UntilHeroHas(Func<Action, bool> ask)
    {
        var done = false;
        done |= !ask(() => done = true);
        return Wait.Until(() => done || !Hero.isActive);
    }

    private static void SetActive(IEnumerable<SceneObject> objects, bool active)
    {
        foreach (var it in objects)
            it.Active = active;
    }
}
