namespace Game;

/// <summary>
/// Back in the wood, either of its scenes, from a later stop. A hero who brings the fruit finds the worm waiting by the cabin.
/// </summary>
public sealed class CS_loc6_ArriveSecond : WoodArrivalScene
{
    private const float WormWaits = 37;

    public ClickBubble? PlugSpaceLamp;

    /// <summary>The worm and its two bubbles; a scene without the worm leaves them unset.</summary>
    public ClickBubble? WormSpeak1ClickBubble, WormGiveFruitClickBubble;
    public SceneObject? Worm;

    protected override Steps Cutscene()
    {
        Hide(ActivateObjects);
        Eye1.Disable();
        Hide(ElePhiz, EleAstral);
        Elevator.Disable();
        Elevator.DisableObjects();
        DisksToTech();
        yield return Begin();

        OfferSpaceLamp(PlugSpaceLamp);
        yield return Surface();
        yield return Wait.For(HeroAboard());
        yield return Seconds(1);
        yield return Reveal();
        yield return Wait.For(WakeUp());
        Sounds.AddChannel("rick", SoundManager.MixerGroups.Sfx);
        if (Inventory.HasItem(ItemTypes.Fruit))
            WormComesForTheFruit();
        yield return End();

        LogTheCabin();
        HoldView();
        SaveManager.Instance.Save();
    }

    private void WormComesForTheFruit()
    {
        if (WormSpeak1ClickBubble != null)
            Disable(WormSpeak1ClickBubble);
        if (WormGiveFruitClickBubble != null)
            Enable(WormGiveFruitClickBubble);
        Worm?.MoveToX(WormWaits);
    }

    private void LogTheCabin()
    {
        // The cabin may have no clip of that name: then it is not active.
        var sleep = Array.Find(Elevator.Animators, it => it.Owner.Name == "sleep");
        Log.Info($"ENGINE= Current anim::{Elevator.CurrentAnimation?.Owner.Name}, sleep active::{sleep is { Owner.Active: true }}");
    }
}
