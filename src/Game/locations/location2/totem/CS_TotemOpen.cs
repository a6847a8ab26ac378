namespace Game;

/// <summary>The totem opens onto the stars, while the player is free to move.</summary>
public sealed class CS_TotemOpen : TotemScene
{
    protected override Steps Cutscene()
    {
        Totem.ActivateSprite("TotemIdle", false);
        Sfx("whoop_pop", at: 0.5f);
        yield return Totem.Play("NewTotemOpen");

        Totem.Disable(sprites: false);
        Totem.ActivateSprite("NewTotemSpace", true);
        Totem.PlayAdditional("NewSpace");
        SetState("TotemOpened");
        ArmHint("astral");
        AutosaveWhenFree();
    }
}
