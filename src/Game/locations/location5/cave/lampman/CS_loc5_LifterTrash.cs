namespace Game;

/// <summary>
/// The lamp-man's first look at his visitor: he puts his book down, fishes a dead lamp out of his bin with his grabber, finds
/// it no good and tosses it onto his junk, where Ziv may pick it up. He says so twice: his state machine may read on while the
/// camera still comes back.
/// </summary>
public sealed class CS_loc5_LifterTrash : CutsceneBase
{
    public required MultiObjectAnimation Lifter;
    public required ClickBubble GetLampClickBubble;
    public required SO_loc5_Radio Radio;

    protected override Steps Cutscene()
    {
        yield return Begin();
        Radio.ActivateControl(false);
        SetState("trash");
        AddMark("wait");
        Lifter.AtNextTrigger(["readout"], () => RemoveMark("wait"));
        yield return WaitForAllMarks();

        Sfx("l05_cave_s07_lamp_2", at: 0.375f);
        After(2, () => View.MoveTo(134, 1.5f, 1.5f, 5));
        var trash = Lifter.Play("trash");
        yield return Lifter.WaitForAnimationTrigger();

        Lifter.ActivateSprite("lamp1", true);
        yield return Lifter.WaitForAnimationTrigger();

        Lifter.ActivateSprite("lamp1", false);
        yield return Lifter.WaitForAnimationTrigger();

        Lifter.ActivateSprite("lamp2", true);
        Enable(GetLampClickBubble);
        yield return trash;

        Sounds.PlaySoundLoop("lifter", LifterState.Humming);
        OnComplete?.Invoke();
        yield return Look(125, 0.5f, 1.6f, 4);

        Radio.ActivateControl(true);
        yield return End();
        View.Zoom = 1.6f;
    }
}
