/*
 * Keeps three flags per ability (owned, in use, hidden) and makes the HUD buttons follow them.
 * Enabling and disabling change what the hero owns, while hiding only shrinks a button until it is
 * shown again. These paths all scale the button through Resize. UseAbility changes the in-use flag
 * and its overlay, and is also called by the astral controller whenever its request changes. The
 * flags and both picture arrays are indexed by the enum's value, so their order must match the
 * enum.
 */
namespace Game;

/// <summary>Which abilities the hero has and uses, and their buttons on the HUD.</summary>
public sealed class AbilityManager : Component
{
    private static readonly Abilities[] All = Enum.GetValues<Abilities>();

    /// <summary>For each ability, the picture on its button and the overlay that is lit while it is in use.</summary>
    public required Image[] AbilityGray, AbilityColor;

    public bool[] AbilitiesList = new bool[All.Length];
    public bool[] AbilitiesInUse = new bool[All.Length];

    private readonly bool[] _hidedAbilities = new bool[All.Length];

    public enum Abilities
    {
        Astral,
        Mashroom,
    }

    public static AbilityManager Instance { get; private set; } = null!;

    public bool isAbilityEnabled(Abilities ability) => AbilitiesList[(int)ability];

    public bool isAbilityInUse(Abilities ability) => AbilitiesInUse[(int)ability];

    public bool isHiden(Abilities ability) => _hidedAbilities[(int)ability];

    /// <summary>
    /// Clears the hidden flag as well, so it also serves to bring a hidden button back. A button
    /// that was disabled takes taps again only when the growth ends.
    /// </summary>
    public void EnableAbility(Abilities ability)
    {
        var button = ButtonOf(ability);
        (AbilitiesList[(int)ability], _hidedAbilities[(int)ability]) = (true, false);
        (button.Owner.Active, button.Owner.LocalScale) = (true, Vector3.Zero);
        Resize(ability, 1, 1.5f, Ease.OutElastic).OnComplete(() => button.Interactable = true);
    }

    public void DisableAbility(Abilities ability)
    {
        var button = ButtonOf(ability);
        AbilitiesList[(int)ability] = button.Interactable = false;
        // The object is switched off only after shrinking, or the animation would not be seen.
        Resize(ability, 0, 1.5f, Ease.InBack).OnComplete(() => button.Owner.Active = false);
    }

    public void UseAbility(Abilities ability, bool isUse)
    {
        // Asking twice for the same state does nothing: a second call with true finds the flag
        // already set and starts no new fade.
        if (!isAbilityEnabled(ability) || isAbilityInUse(ability) == isUse || isHiden(ability))
            return;
        AbilitiesInUse[(int)ability] = isUse;
        AbilityColor[(int)ability].TintTo(Color.White.WithAlpha(isUse ? 1 : 0), 0.5f);
    }

    public void HideAbilities()
    {
        Log.Info("ENGINE= Hide Abilities");
        Array.ForEach(All, Shrink);
    }

    public void HideAbility(Abilities ability)
    {
        if (isAbilityEnabled(ability))
            Shrink(ability);
    }

    public void ShowHidenAbilities()
    {
        Log.Info("ENGINE= Show Hiden Abilities");
        Array.ForEach(All, ShowHidenAbility);
    }

    public void ShowHidenAbility(Abilities ability)
    {
        // Abilities the hero does not own are skipped, since EnableAbility would grant them.
        if (isAbilityEnabled(ability))
            EnableAbility(ability);
    }

    public void UseAstral()
    {
        if (isHiden(Abilities.Astral) || AstralController.Instance is not { } astral)
            return;
        Log.Info("Use astral");
        // Only flips the request; its setter calls UseAbility, which lights or dims the overlay.
        astral.EnableAstral = !astral.EnableAstral;
    }

    public void UseMashroom()
    {
    }

    public void Test() => Array.ForEach(All, EnableAbility);

    protected override void OnCreate() => Instance = this;

    /// <summary>
    /// Cleared only if it still points here, so a newer manager that has already registered stays
    /// in place.
    /// </summary>
    protected override void OnDestroy() => Instance = Instance == this ? null! : Instance;

    private Button ButtonOf(Abilities ability) => AbilityGray[(int)ability].Owner.Need<Button>();

    private void Shrink(Abilities ability)
    {
        _hidedAbilities[(int)ability] = true;
        Resize(ability, 0, 0.5f, Ease.InBack);
    }

    private Tween Resize(Abilities ability, float scale, float seconds, Ease ease)
    {
        var button = AbilityGray[(int)ability].Owner;
        // Running tweens go first, or showing a button within the 0.5 s of its hiding would leave
        // two scalings pulling at it.
        button.KillTweens();
        return button.ScaleTo(scale, seconds).Eased(ease);
    }
}
