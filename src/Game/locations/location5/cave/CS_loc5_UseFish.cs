/*
 * Plays the "usefish" clip in Ziv's place: Throw hides him at its start, its trigger brings him
 * back, and Swim then picks how the aquarium goes on.
 */
namespace Game;

/// <summary>Ziv throws his fish into the lamp-man's aquarium, where it finds the one that lives there.</summary>
public sealed class CS_loc5_UseFish : CutsceneBase
{
    public required MultiObjectAnimation Aqua;
    public required ClickBubble UseFishClickBubble;

    protected override Steps Cutscene()
    {
        yield return CommonCutsceneBegin(136, 0.5f, Ease.InOutQuad, 1, 1.5f, null, syncZivLayerPos: true);
        Disable(UseFishClickBubble);
        yield return Aqua.PlayAdditional("usefish", Swim, hideAfterFinish: true, onStart: Throw, onTrigger: _ => ReturnHero());

        Sounds.PlaySound("aqua", "l05_cave_s08a_fish_airbubbles_loop");
        Inventory.Remove(ItemTypes.Fish);
        // WakeTheCave reads this on the next entry, choosing "disco" over "change" during the
        // dance, or "fish12" over "fish1" without it.
        SetState("fish");
        yield return End();
    }

    private static void Throw()
    {
        HideHero();
        Sfx("l05_cave_s08_Ziv_throws_the_fish");
    }

    private void Swim() => Aqua.Play(State("disco") ? "disco" : "fish12");
}
