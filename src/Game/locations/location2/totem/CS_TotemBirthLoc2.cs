namespace Game;

/// <summary>Ziv waters the insect where it has dug itself in, and a totem shoots up with a crystal.</summary>
public sealed class CS_TotemBirthLoc2 : TotemScene
{
    public required ClickBubble UseBugClickBubble, EatCristalClickBubble;

    protected override Steps Cutscene()
    {
        Enable(EatCristalClickBubble);
        Disable(UseBugClickBubble);
        yield return BeginAtTotem();

        HideHero();
        Totem.ActivateSprite("Bug", false);
        Sfx("spitting_short", at: 0.1f);
        Sfx("earth_rumble", at: 0.67f);
        Sfx("swish4", at: 1.2f);
        Sfx("pou", at: 1.33f);
        yield return Totem.Play("TotemBirth", onTrigger: SfxOfFrame);

        Totem.ActivateSprite("TotemIdle", true);
        Totem.ActivateSprite("CristalLight", true);
        Totem.PlayAdditional("Cristal");
        ReturnHero();
        yield return Seconds(0.1f);
        Totem.Stop();
        EndAndSave();
    }
}
