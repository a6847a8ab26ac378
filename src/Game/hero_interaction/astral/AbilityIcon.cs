namespace Game;

/// <summary>Makes a button toggle its ability's overlay.</summary>
public sealed class AbilityIcon : Component
{
    public AbilityManager.Abilities Ability;

    private bool _isUse;

    public void UseAbility()
    {
        AbilityManager.Instance.UseAbility(Ability, _isUse = !_isUse);
        Log.Info($"Use ability: {Ability}");
    }
}
