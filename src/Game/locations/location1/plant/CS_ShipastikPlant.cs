/*
 * Takes the plant item from the inventory, swaps the click bubbles and plays the planting clip
 * with its cued sounds, then clears the hero's spikes and saves.
 */
namespace Game;

/// <summary>Ziv gives the plant back to the ground, and is rid of his spike.</summary>
public sealed class CS_ShipastikPlant : ShipastikScene
{
    public required ClickBubble ToPlantClickBubble, FirstSpeakClickBubble, HandFromSceneClickBubble, HandUseRollersClickBubble;

    protected override Steps Cutscene()
    {
        yield return BeginAtPlant(time: 1.5f);
        Inventory.Remove(ItemTypes.Shipastik);
        Disable(ToPlantClickBubble, HandUseRollersClickBubble);
        Enable(FirstSpeakClickBubble);
        HandFromSceneClickBubble.Threshold = 6;

        HideHero();
        // Started without waiting, so that the clip's trigger can lay the god ray over it; the
        // later wait on planted keeps the hero hidden until the clip itself is over.
        var planted = Shipastik.Play("ToPlantShipastik");
        Sfx("swish_fast", at: 0.8f);
        Sfx("cartoon-poppyup-appearances", at: 2.25f);
        Sfx("shaker", at: 3);
        Sfx("cartoon-pop", at: 3);
        Sfx("god_ray", at: 4.05f);
        Sfx("swishdownmedium", at: 5.4f);
        yield return Shipastik.WaitForAnimationTrigger();
        Shipastik.PlayAdditional("ShipastikGodRay", hideAfterFinish: true);
        yield return planted;

        Hero.SpikesCount = 0;
        ReturnHero();
        yield return Wait.NextFrame;
        Shipastik.Play("ShipastikIdle");
        EndAndSave();
    }
}
