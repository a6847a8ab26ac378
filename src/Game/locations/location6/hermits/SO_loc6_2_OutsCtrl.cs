namespace Game;

/// <summary>Dresses the hermits in the rain as the story has left them, and offers the bubbles that fit what Ziv carries.</summary>
public sealed class SO_loc6_2_OutsCtrl : StoryScript
{
    public required MultiObjectAnimation Outs;
    public required RadioBubbles Bubbles;
    public required CircleArea SfxOuts;

    /// <summary>Killed before any trade: the body keeps the Hand until Ziv takes it, and the saved look and bubbles say so.</summary>
    private static bool KilledHoldingTheHand => State("kill") && !State("energon");

    /// <summary>Also called when Ziv has picked something up nearby.</summary>
    public void UpdateBubbles()
    {
        if (KilledHoldingTheHand)
            return;
        if (!State("energon"))
        {
            if (Inventory.HasItem(ItemTypes.Weapon))
                Bubbles.EnableRadio("CB_Energon2", "CB_Kill2");
            else
                Bubbles.EnableRadio(Inventory.HasItem(ItemTypes.Energon) ? "CB_Energon" : "CB_Quest");
        }
        else if (State("kill") || State("hit"))
        {
            Bubbles.DisableAll();
        }
        else
        {
            Bubbles.EnableRadio(Inventory.HasItem(ItemTypes.Wrench) ? "CB_Wrench" : "CB_Quest");
        }
    }

    protected override void OnFirstFrame() => Run(Dress());

    private Steps Dress()
    {
        yield return Globals.Instance.WaitForLoad();
        if (KilledHoldingTheHand)
            yield break;
        if (!State("energon"))
        {
            HermitSounds.Idle(Outs, SfxOuts);
        }
        else if (State("kill"))
        {
            Outs.Disable();
            Outs.ActivateSprite("ash", true);
        }
        else if (State("hit"))
        {
            Outs.Play("hited");
            Outs.PlayAdditional("stars");
        }
        else
        {
            HermitsDeal.Gloat(SfxOuts);
            Outs.Play("laugh");
        }
        UpdateBubbles();
    }
}
