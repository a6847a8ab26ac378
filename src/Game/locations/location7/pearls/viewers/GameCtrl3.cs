namespace Game;

/// <summary>
/// The big face with its knot-hole viewers and the shy moth. At load it shows the face as the story left it: cracked after
/// the quake, without the moth once it has been caught. The tap hooks of its viewers do nothing of their own.
/// </summary>
public sealed class GameCtrl3 : StoryScript
{
    /// <summary>Overlays "face", "face2", "faceuse", "in", "tree", "outpearl", "outempty"; sprite "vantus3".</summary>
    public required MultiObjectAnimation Gam3;

    public required MultiObjectAnimation See;
    public required MultiObjectAnimation Fly;
    public ClickBubble[] Gam3Vantus = [];
    public CS_loc7_game3_SeeIn[] SeeIn = [];

    private bool _checkProcess;
    private SceneObject? _flyT;

    public void TapVantus1()
    {
    }

    public void TapVantus2() => _checkProcess = true;

    public void TapVantus3() => _checkProcess = true;

    public void TapVantus4() => _checkProcess = true;

    public void TapVantus5() => _checkProcess = true;

    public void TapVantus6() => _checkProcess = true;

    public Steps CheckHole2() => CheckHole();

    public Steps CheckHole3() => CheckHole();

    public Steps CheckHole4() => CheckHole();

    public Steps CheckHole5() => CheckHole();

    public Steps CheckHole6() => CheckHole();

    protected override void OnFirstFrame() => Run(Begin());

    private static Steps CheckHole()
    {
        yield return Seconds(1);
    }

    private Steps Begin()
    {
        yield return Globals.Instance.WaitForLoad();
        if (State("earthquake"))
        {
            Gam3.PlayAdditional("face2");
            yield break;
        }
        if (State("gam3"))
        {
            Fly.Disable();
            yield break;
        }
        Gam3.PlayAdditional("face");
        Fly.Play("idle3");
        _flyT = Fly.GetMainAnimator("flygo")?.Owner;
        Log.Info($"LOCAL= face ready::{_checkProcess}::{_flyT?.Name}");
    }
}
