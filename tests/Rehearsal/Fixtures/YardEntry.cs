/*
 * Enters its location on the first frame through a first-start or a load sequence, and offers
 * direct calls that save, load the Yard scene, change shaders and toggle the astral state.
 */
namespace Rehearsal;

public sealed class YardEntry : EnterLocationBase
{
    public void Save() => SaveManager.Instance.Save();

    public void ComeBack() => Globals.Instance.LoadScene(Doorstep.Yard);

    /// <summary>What the later locations do to the world and the lift.</summary>
    public void Reshade()
    {
        var shaders = ShaderSwitcher.Instance;
        shaders.Switch(2, "physT");
        shaders.SetFloat("_Power", 0.25f, 1);
        shaders.SetFloat("_Light", 1, 1);
        shaders.Switch(2, "liftphys");
        shaders.SetFloat("_Shift", 0, 2);
        shaders.SetColor("_Color", new Color(1, 0.345f, 0.792f), "liftphys");
        shaders.Switch(1, "liftastral");
    }

    /// <summary>
    /// The exclamation mark only quiets the compiler, so an AstralController must exist.
    /// </summary>
    public void ToggleAstral() => AstralController.Instance!.EnableAstral ^= true;

    protected override void OnFirstFrame() => Run(EnterStart(FirstStart(), LoadLevel()));

    private Steps FirstStart()
    {
        yield return FirstStartDefault();
        Ziv.Instance.isActive = true;
    }

    private Steps LoadLevel()
    {
        yield return LoadDefault();
        // Set on the load path alone, so it tells a return from a first start.
        SceneEventsManager.Instance.SetState("Returned", true);
    }
}
