namespace Game;

/// <summary>
/// The freed rhino charges off with Ziv on its back, across the field to the lamp-man's cave, and smashes the way in.
/// Ziv is thrown off into the snow, where he lies buried until he is dug out.
/// </summary>
public sealed class CS_loc5_NosorogRun : CutsceneBase
{
    /// <summary>Where the buried hero is kept, and how far left the view may go while he lies there.</summary>
    public const float BuriedX = 98.8f, BuriedViewLeft = 78;

    private const float RunSeconds = 3.33f;
    private static readonly Vector3 RunTo = new(46.82f, 0.43f, 0);

    /// <summary>The cave front at the heap: the crash, and the rest after it.</summary>
    public required MultiObjectAnimation Nosorog;

    /// <summary>The rhino at a gallop.</summary>
    public required MultiObjectAnimation Runner;

    public required MultiObjectAnimation Release, StayFace, Choo1, Choo2, Fire;

    /// <summary>The rescued shaman by the fire, who drums when the rhino is gone.</summary>
    public MultiObjectAnimation? Choo3;

    /// <summary>What the crash takes away, and what it shows of the cave behind.</summary>
    public SceneObject[] HideObjects = [];
    public Sprite[] CaveSprites = [];

    public required ClickBubble KnokClickBubble;
    public ClickBubble? CaveEnterClickBubble;
    public required ClickArea ZivUnderSnowClickArea;
    public required SceneObject CameraBorderLeft, Ground;

    protected override Steps Cutscene()
    {
        yield return BeginInPlace();
        yield return Nosorog.PreloadMain("crack");
        yield return Nosorog.PreloadMain("final");
        yield return Nosorog.PreloadAdditioanl("zivsnow");
        yield return Runner.PreloadMain("start");
        yield return Runner.PreloadMain("loop");

        Sounds.RemoveChannel("choo2sfx");
        Sounds.RemoveChannel("choo1sfx");
        DropHint("drum");
        DropHint("fire");
        Disable(KnokClickBubble);
        foreach (var fx in new[] { "fx1", "fx2" })
            Fire.GetAdditional(fx)?.Sprite.DoFade(1, 0, 1);
        Runner.Owner.MoveLocalTo(RunTo, RunSeconds).Eased(Ease.Linear);
        Release.Disable();
        View.MoveTo(105, 1.5f, 1.3f, RunSeconds);
        yield return Runner.Play("start");

        Sounds.MusAudio.FadeTo(0.3f, 1);
        Fire.ActivateAdditional("fx1", false);
        Fire.ActivateAdditional("fx2", false);
        yield return Runner.Play("loop");

        var crash = Nosorog.Play("crack", onStart: () =>
        {
            Runner.Disable();
            Nosorog.ActivateSprite("branchsnow", false);
        });
        yield return Nosorog.WaitForAnimationTrigger();

        Hide(HideObjects);
        foreach (var sprite in CaveSprites)
        {
            sprite.Owner.Active = true;
            sprite.DoFade(1, 1);
        }
        yield return Nosorog.WaitForAnimationTrigger();

        Nosorog.ActivateSprite("branch", true);
        yield return Nosorog.WaitForAnimationTrigger();

        Nosorog.ActivateAdditional("zivsnow", true);
        ZivUnderSnowClickArea.Activate();
        Nosorog.ActivateSprite("door1", true);
        Nosorog.ActivateSprite("door2", true);
        yield return crash;

        Nosorog.Play("final");
        if (State("choo3") && Choo3 != null)
            Choo3.Play("play", onTrigger: _ => Fire.PlayAdditional("drum"));
        CaveEnterClickBubble?.Enable();
        Ground.Active = false;
        Hero.PlaceZiv(BuriedX, Hero.Owner.Position.Y, Directions.RIGHT);
        CameraBorderLeft.MoveToX(BuriedViewLeft);
        LetGo();
        yield return Seconds(1);

        yield return End();
        AbilityManager.Instance.EnableAbility(AbilityManager.Abilities.Astral);
        View.Zoom = 1;
        SaveManager.Instance.Save();
    }

    /// <summary>Nothing of the run or the drumming is seen again.</summary>
    private void LetGo()
    {
        Nosorog.UnloadMain("crack");
        Runner.UnloadMain("start");
        Runner.UnloadMain("loop");
        foreach (var clip in new[] { "stayface", "sfloop", "sfhit1", "sfhit2", "sfhead", "sfhide" })
            StayFace.UnloadMain(clip);
        foreach (var shaman in new[] { Choo1, Choo2 })
        {
            shaman.UnloadMain("idle1");
            shaman.UnloadMain("up");
        }
        Choo3?.UnloadMain("warm");
        Choo3?.UnloadAdditional("ice");
        Choo3?.UnloadMain("incave1");
    }
}
