namespace Game;

/// <summary>
/// Six wheels that show the guru when all stand upright. A tap on an open eye turns the wheel above it, and then every eye changes.
/// A wheel's state is nothing but its default clip, the turn that it will make next, so that saving its animator saves the puzzle.
/// </summary>
public sealed class GuruPuzzleController : StoryScript
{
    public const int Count = 6;
    public const int Upright = 1;

    private const int States = 4;
    private const float TurnFps = 40;
    private const string Open = "active", Closed = "disabled";

    public required ClipAnimator[] AnimatorGuruman, Part, Bolt;
    public required ClickArea[] Button;
    public required Sprite[] ButtonSprite;
    public required ClipAnimator[] ButtonAnim;
    public required Sprite GuruFigure;
    public required CS_ShowGuruHidePuzzle ShowGuruCutscene;

    private bool _wait;

    public static IEnumerable<int> Places => Enumerable.Range(0, Count);

    public bool IsTurning => Array.Exists(Part, part => part.Playing);

    public bool IsOpen(int i) => TagOf(i).GetFirstTag() == Open;

    public int GetState(int i)
    {
        var clip = Part[i].DefaultClipName!;
        var state = clip[^1] - '0';
        Log.Info($"GetState::{i}::{clip}::{state}");
        return state;
    }

    public void Tap(int i)
    {
        // Changing the eyes without a turn of the wheel could leave the puzzle without a solution.
        if (!IsOpen(i) || _wait || Part[i].Playing)
            return;

        _wait = true;
        TapEffect(i);
        Turn(i);
        PlayGuruman(i, "active");
        foreach (var eye in Places)
            Flip(eye);
        Sfx("zap");
        CheckPuzzle();
    }

    /// <summary>Does nothing to a wheel that still turns.</summary>
    public void ChangePart(int i, int state)
    {
        var part = Part[i];
        if (part.Playing)
            return;
        part.Play($"part{i + 1}_{state}");
        part.Fps = TurnFps;
        part.DefaultClipName = $"part{i + 1}_{state % States + 1}";
    }

    public void Turn(int i) => ChangePart(i, GetState(i));

    public void Turn()
    {
        foreach (var i in Places)
            Turn(i);
    }

    public void CheckPuzzle()
    {
        if (Places.All(i => GetState(i) == Upright))
            ShowGuruCutscene.Play();
    }

    public void TapEffect(int i)
    {
        var button = ButtonSprite[i].Owner;
        new Sequence().Then(button.ScaleTo(0.75f, 0.15f).Eased(Ease.Linear)).Then(button.ScaleTo(1, 1).Eased(Ease.OutBounce));
        ShiftBolt(i);
    }

    public void ShiftBolt(int i)
    {
        Bolt[i].Owner.LocalScale = new Vector3(1, 0, 1);
        Bolt[i].Owner.ScaleTo(0.8f, 0.25f).After(0.35f);
    }

    /// <summary>The row is symmetrical: three figures, from the ends to the middle.</summary>
    internal void PlayGuruman(int i, string act, Action? then = null) =>
        PlayThen(AnimatorGuruman[i], $"guruman{Math.Min(i, Count - 1 - i) + 1}_{act}", then);

    internal void OpenEye(int i) => PlayThen(ButtonAnim[i], "PuzzleEyeOpen", () =>
    {
        _wait = false;
        ButtonAnim[i].Play("PuzzleEyeOpened");
    });

    internal void TakeTapsIfOpen(int i) => Button[i].Owner.Need<Collider>().Running = IsOpen(i);

    // A save brings back the turn that each wheel made last, and making it again leads to the state that was saved.
    protected override void OnFirstFrame() => this.WhenLoaded(Turn);

    private static void PlayThen(ClipAnimator animator, string clip, Action? then)
    {
        animator.Completed = (_, _) =>
        {
            animator.Completed = null;
            then?.Invoke();
        };
        animator.Play(clip);
    }

    private Tag TagOf(int i) => ButtonAnim[i].Owner.Need<Tag>();

    private void Flip(int i)
    {
        var opens = !IsOpen(i);
        Log.Info($"Tag{(opens ? 1 : 2)}:: {i} : {TagOf(i).GetFirstTag()}");
        TagOf(i).SetFirstTag(opens ? Open : Closed);
        TakeTapsIfOpen(i);
        if (opens)
            OpenEye(i);
        else
            PlayThen(ButtonAnim[i], "PuzzleEyeClose", null);
    }
}
