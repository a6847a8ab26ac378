namespace Game;

/// <summary>Shows how to zoom and drag the view, and the camera does as it is shown.</summary>
public sealed class CS_loc1_MouseTutorial : CutsceneBase
{
    private const float FadeTime = 0.5f;

    /// <summary>By the number on the clip's event frame.</summary>
    private static readonly (float X, float Zoom, float Time)[] Moves = [(0, 2, 0.7f), (0, 1, 1), (-3.5f, 2, 1), (3.5f, 2, 1)];

    public required MultiObjectAnimation Tutor;

    protected override Steps Cutscene()
    {
        yield return Begin();
        var picture = Tutor.ActivateAdditional("touch", true)!.Sprite;
        yield return picture.SetColor(Color.White.WithAlpha(0)).DoFade(1, FadeTime).Done;
        yield return Tutor.PlayAdditional("touch", hideAfterFinish: true, onTrigger: MoveCamera);
        yield return picture.DoFade(0, FadeTime).Done;
        EndAndSave();
    }

    private static void MoveCamera(ClipFrame frame)
    {
        if (frame.Int < 0 || frame.Int >= Moves.Length)
            return;
        var (x, zoom, time) = Moves[frame.Int];
        View.MoveTo(x, 0, zoom, time);
    }
}
