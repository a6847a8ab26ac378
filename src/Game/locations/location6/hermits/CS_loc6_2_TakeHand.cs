/*
 * Plays Ziv's climb as one clip with the hero hidden, clears the glass and the Hand's picture at
 * the clip's trigger, and only after the clip ends grants the item, moves the hints on and saves.
 */
namespace Game;

/// <summary>Ziv climbs to the ash and takes the Hand that the hermits kept by their glass.</summary>
public sealed class CS_loc6_2_TakeHand : CutsceneBase
{
    public required MultiObjectAnimation Outs;
    public required RadioBubbles Bubbles;

    protected override Steps Cutscene()
    {
        yield return Begin();
        Bubbles.DisableAll();
        yield return Outs.PlayAdditional("takehand", hideAfterFinish: true, onTrigger: PickUp, onStart: () =>
        {
            HideHero();
            Sfx("l_06.1__04_obmen_predmetami");
        });

        ReturnHero();
        Inventory.Add(ItemTypes.Hand);
        // Withdraws the trade hint and arms the one for taking the Hand aboard.
        SO_loc6_2_HandHints.HandTaken();
        yield return End();
        SaveManager.Instance.Save();
    }

    private void PickUp(ClipFrame frame)
    {
        Outs.ActivateAdditional("stakan", false);
        Outs.ActivateSprite("hand", false);
    }
}
