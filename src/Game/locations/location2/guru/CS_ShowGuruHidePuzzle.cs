/*
 * Trades the puzzle for the guru. Summon starts his entrance without waiting, so it runs beside
 * the loop that dismisses the six places one after another. The buttons and wheels go before that
 * loop, and the little men only after it, when their hide clips have had time to play. The state
 * is set just before the save that closes the scene.
 */
namespace Game;

/// <summary>The picture is whole: the little men bow out, and the guru comes down in person.</summary>
public sealed class CS_ShowGuruHidePuzzle : CutsceneBase
{
    public required GuruPuzzleController GuruPuzzle;
    public required MultiObjectAnimation Guru;
    public required ClickBubble GuruSpeakFirstClickBubble;
    public required SceneObject GuruLight, GuruParticles;

    protected override Steps Cutscene()
    {
        Enable(GuruSpeakFirstClickBubble);
        yield return Begin(1, 0, zoom: 1);
        Summon();
        Hide(GuruPuzzle.Button.Select(button => button.Owner));
        Hide(GuruPuzzle.Part.Select(part => part.Owner));
        foreach (var i in GuruPuzzleController.Places)
        {
            Dismiss(i);
            // Five waits of 0.3 s and one of 4 s make 5.5 s, longer than the 4 s for which the
            // light moves.
            yield return Seconds(i < GuruPuzzleController.Count - 1 ? 0.3f : 4);
        }

        Hide(GuruPuzzle.AnimatorGuruman.Select(guruman => guruman.Owner));
        SetState("GuruPuzzleFinished");
        Hints.HideHelp("guru");
        Globals.Instance.AnalyticsEvent(AnalyticsEvents.EVENT_SUMMON_GURU);
        EndAndSave();
    }

    private void Summon()
    {
        Guru.Play("GuruAppear", onComplete: () => Guru.Play("GuruWave"));
        Guru.CurrentAnimation!.Owner.MoveLocalTo(Vector3.Zero, 1).Eased(Ease.InQuad);
        Show(GuruLight);
        GuruLight.MoveLocalTo(new Vector3(-3.8f, 9, 5), 4).Eased(Ease.Linear).OnComplete(() => Show(GuruParticles));
        Sfx("portal");
        Sfx("weird_breath", at: 0.7f);
    }

    private void Dismiss(int i)
    {
        var eye = GuruPuzzle.ButtonSprite[i].Owner;
        // The eye is hidden only once it has shrunk to nothing.
        eye.ScaleTo(0, 1).Eased(Ease.InBounce).OnComplete(() => Hide(eye));
        GuruPuzzle.PlayGuruman(i, "hide");
        GuruPuzzle.Bolt[i].Stop();
        Hide(GuruPuzzle.Bolt[i].Owner);
    }
}
