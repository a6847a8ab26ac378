/*
 * Raises the stones part by part and turns each solved part into story state and scenes. Activate
 * picks the next step from the saved states, Finish closes a solved part, and Restore picks the
 * thread up again after loading. The stones are driven through SetActive, Enabled and Deactivated,
 * which their own states read on update, so a call here takes visible effect a little later.
 */
namespace Game;

/// <summary>The stone buttons: four parts that each let a rope down, and the pair that works the fans.</summary>
public sealed partial class PuzzleRockController : StoryScript
{
    private const float HalfLit = 0.5f;

    public SceneObject? Part1Holder, Part2Holder, Part3Holder, Part4Holder;
    public required SceneObject PartTubesHolder;
    public ButtonRockController[] Part1 = [], Part2 = [], Part3 = [], Part4 = [];

    /// <summary>The small button, then the big one.</summary>
    public required ButtonRockController[] PartTubes;

    // The return to the cave has the fans, but no puzzle and no ropes to drop.
    public CS_RopeFall1? RopeFall1;
    public CS_RopeFall2? RopeFall2;
    public CS_RopeFall3? RopeFall3;
    public CS_RopeFall4? RopeFall4;
    public CS_LeaveEye? LeaveEye;

    private ButtonRockController SmallButton => PartTubes[0];

    private ButtonRockController BigButton => PartTubes[1];

    /// <summary>Offers whatever the story has come to.</summary>
    public void Activate()
    {
        // With part 3 unsolved its stones are offered; with it solved but Rope4Used unset, nothing
        // happens until the rope scene calls again.
        if (!State("RockPuzzlePart3"))
            Activate(Part3, true);
        else if (State("Rope4Used"))
            ActivateBigButton();
    }

    public void Activate(ButtonRockController[] part, bool activate)
    {
        // An empty part has no first stone to start from and is passed over.
        if (part is not [var first, ..])
            return;
        // Lighting up runs from 0 to 0.5 over two seconds; going dark starts at the first stone's
        // present alpha.
        Tween.Value(activate ? 0 : first.PatternHalfIntens.Color.A, activate ? HalfLit : 0, 2,
            alpha => Array.ForEach(part, stone => stone.PatternHalfIntens.SetAlpha(alpha))).Eased(Ease.Linear).On(this);
        foreach (var stone in part)
        {
            // Only the first stone is raised. The others are merely enabled, and rise from their
            // hidden state once their PrevLinks are down. Switching off lowers them all.
            if (!activate || stone == first)
                stone.SetActive(activate);
            stone.Enabled = activate;
        }
    }

    public void Deactivate()
    {
        foreach (var button in PartTubes)
        {
            button.SetActive(false);
            button.Enabled = button.isPressed = false;
        }
        SmallButton.State = ButtonRockController.States.hiden;
    }

    public void ActivateBigButton() => Raise(BigButton, insteadOf: SmallButton);

    public void ActivateSmallButton() => Raise(SmallButton, insteadOf: BigButton);

    public void Part1Finish() => Finish(1, Part1, Part1Holder, RopeFall1);

    public void Part2Finish() => Finish(2, Part2, Part2Holder, RopeFall2);

    public void Part3Finish() => Finish(3, Part3, Part3Holder, RopeFall3, LeaveEye);

    public void Part4Finish() => Finish(4, Part4, Part4Holder, RopeFall4);

    public void Test()
    {
        SmallButton.SetActive(true);
        SmallButton.Enabled = BigButton.Enabled = true;
    }

    public void Test2() => Deactivate();

    protected override void OnFirstFrame() => Run(Restore());

    private static void Raise(ButtonRockController button, ButtonRockController insteadOf)
    {
        button.SetActive(true);
        insteadOf.SetActive(false);
        button.Enabled = true;
    }

    private static void Finish(int number, ButtonRockController[] part, SceneObject? holder, params CutsceneBase?[] scenes)
    {
        Sfx("ice_spell");
        Sfx("magic_burst", at: 1);
        // Both delays count from this call: the stones are released at one second, and the state,
        // holder and scenes follow at three. Missing scenes are skipped.
        After(1, () => Array.ForEach(part, stone => stone.Deactivated = true));
        After(3, () =>
        {
            SetState($"RockPuzzlePart{number}");
            holder?.Active = false;
            Array.ForEach(scenes, scene => scene?.Play());
        });
    }

    private Steps Restore()
    {
        // The saved states below are read only after loading is done.
        yield return Wait.Until(() => Globals.Instance.AllLoaded);
        if (State("RockPuzzlePart3"))
        {
            Part3Holder?.Active = false;
            Activate();
        }
        if (State("TubesWork"))
            Hide(PartTubesHolder);
    }
}
