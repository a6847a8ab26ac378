/*
 * Plays the cabin's trips out of both woods, location6 and location6_2, and checks the scene
 * reached, who is in control and what was saved. Each test makes its own Player, lands, and then
 * writes story events, items and lamps straight into the game's singletons instead of earning
 * them. After that it goes on as a player would, by dialling a lamp, tapping an area and waiting
 * for the scene. The last two tests follow the save card that the rainy wood makes at its first
 * landing.
 */
using Rehearsal;

namespace Game.Tests;

public sealed class WoodTripTests
{
    private static InventoryController Inventory => InventoryController.Instance;

    private static void Happened(int worldEvent) => WorldEvents.Instance.AddEvent(worldEvent, "", true, 0, "");

    /// <summary>
    /// Sets the lamp in both the LampsPhiz and the LampsAstral animation, so that the two sets
    /// agree on what is mounted.
    /// </summary>
    private static void Mount(Player player, string lamp)
    {
        foreach (var lamps in new[] { "LampsPhiz", "LampsAstral" })
            player.Find<MultiObjectAnimation>(lamps).ActivateSprite(lamp, true);
    }

    /// <summary>
    /// The tree lamp alone leads to location7, but with the hand or the space lamp to location7_2.
    /// The party row with the hand shows that what he holds does not change that lamp's
    /// destination.
    /// </summary>
    [Theory]
    [InlineData("location6", "party", "", "location4")]
    [InlineData("location6", "snow", "", "location5")]
    [InlineData("location6", "tree", "", "location7")]
    [InlineData("location6_2", "tree", "", "location7")]
    [InlineData("location6_2", "tree", "hand", "location7_2")]
    [InlineData("location6_2", "tree", "space lamp", "location7_2")]
    [InlineData("location6_2", "party", "hand", "location4")]
    public void Each_lamp_leads_where_the_story_has_come_to(string wood, string lamp, string holding, string destination)
    {
        using var player = new Player(wood);
        player.LandInWood();
        if (wood == "location6_2")
            Happened(WorldEventsList.STEAL_ENERGON);
        if (holding == "hand")
            Inventory.Add(ItemTypes.Hand, playAnim: false);
        if (holding == "space lamp")
            Happened(WorldEventsList.HAS_SPACELAMP);
        // Only the tree arm looks at what is held: "tree" with "hand" taps ca_tree2, while "party"
        // with "hand" still taps ca_party.
        var (dial, area) = lamp switch
        {
            "party" => (Destination.Party, "ca_party"),
            "snow" => (Destination.Snow, "ca_arctic"),
            _ => (Destination.Tree, holding == "" ? "ca_tree" : "ca_tree2"),
        };
        Mount(player, dial.Lamp);
        // What was won outside counts once Ziv comes back aboard.
        player.LeaveCabin(42);
        player.BoardCabin();

        player.Dial(dial);
        player.Tap(area);
        player.UntilScene(destination);
        player.UntilInControl();
        Assert.True(player.Aboard);
    }

    [Theory]
    [InlineData("location6")]
    [InlineData("location6_2")]
    public void The_tech_lamp_leads_nowhere_from_the_wood(string wood)
    {
        using var player = new Player(wood);
        player.LandInWood();
        player.Dial(Destination.Snow);
        player.Dial(Destination.Tech);
        // Once ca_stay has been watched, the scene must still be the same wood with Ziv aboard; no
        // change of scene is awaited.
        player.Watch("ca_stay");
        Assert.Equal(wood, Scenes.Current);
        Assert.True(player.Aboard);
    }

    [Fact]
    public void Back_in_the_rain_with_the_fruit_the_cabin_lands_though_no_worm_is_there_to_take_it()
    {
        using var player = new Player("location6_2");
        player.LandInWood();
        Happened(WorldEventsList.STEAL_ENERGON);
        Mount(player, "snow");
        Inventory.Add(ItemTypes.Fruit, playAnim: false);
        SaveManager.Instance.Save();

        player.Dial(Destination.Snow);
        player.Tap("ca_arctic");
        player.UntilScene("location5");
        player.LandOnSnow();
        player.Dial(Destination.Tech);
        player.Tap("ca_tech2");
        player.UntilScene("location6_2");
        player.UntilInControl();
        // Control alone does not end the wait: the arrival scene must have stopped playing too, or
        // the checks below could look at its middle.
        player.Until(() => !player.Find<CS_loc6_ArriveSecond>("ArriveAgain").isPlaying);

        Assert.True(player.Aboard);
        Assert.True(Ziv.Instance.isActive);
        Assert.True(player.Disks.Enabled);
        Assert.True(Inventory.HasItem(ItemTypes.Fruit));
        // With Ziv in the cabin the camera pursues its own object, which means that it stays put
        // and does not follow him.
        Assert.Same(FollowingCamera.Instance.Owner, FollowingCamera.Instance.PursuitObject);
        Assert.InRange(player.Sight.HeroX, 47, 48.2f);
    }

    [Fact]
    public void The_rainy_woods_card_is_made_at_its_first_landing_and_a_later_landing_keeps_it()
    {
        using var player = new Player("location6_2");
        player.LandInWood();
        // The card need not exist at the moment of landing, so the test allows it up to three
        // seconds.
        player.Until(() => SaveManager.Instance.HasSaveBranch(CS_loc6_2_Arrive.Card), 3);
        Assert.False(player.Find<ClickBubble>("PlugSpaceLamp").Enabled);
        Assert.Equal(0, SaveManager.Instance.LoadBranchWorldData(CS_loc6_2_Arrive.Card)!.SpikesCount);

        // Once more from the start, spikier and with the shaman's lamp won: the card is left as it was.
        Happened(WorldEventsList.HAS_SPACELAMP);
        Ziv.Instance.SpikesCount = 5;
        SaveManager.Instance.Save();
        // Only the level goes from the automatic save, after the world data with five spikes was
        // written. The relaunch therefore lands for the first time again, but with the later
        // progress: the automatic save reads 5 and the card still 0.
        SaveManager.Instance.DeleteLevel(SaveManager.BRANCH_AUTO, "location6_2");
        player.Relaunch();
        player.LandInWood();

        Assert.True(player.Find<ClickBubble>("PlugSpaceLamp").Enabled);
        Assert.Equal(5, SaveManager.Instance.LoadBranchWorldData(SaveManager.BRANCH_AUTO)!.SpikesCount);
        Assert.Equal(0, SaveManager.Instance.LoadBranchWorldData(CS_loc6_2_Arrive.Card)!.SpikesCount);
    }

    [Fact]
    public void The_rainy_woods_card_loads_aboard_and_plays_on_to_the_ground()
    {
        using var player = new Player("location6_2");
        player.LandInWood();
        player.Until(() => SaveManager.Instance.HasSaveBranch(CS_loc6_2_Arrive.Card), 3);
        // Ziv walks out after the card was made, so finding him aboard after the load shows that
        // the card's state was used and not the place where he last stood.
        player.LeaveCabin(30);

        player.Game.Launch(ZivGame.FirstScene);
        player.LoadCard(CS_loc6_2_Arrive.Card);
        player.UntilScene("location6_2");
        player.UntilInControl();
        Assert.True(player.Aboard);
        Assert.Same(FollowingCamera.Instance.Owner, FollowingCamera.Instance.PursuitObject);
        player.LeaveCabin(30);
        Assert.Equal(30, player.Sight.HeroX, 0.5f);
        Assert.Equal("location6_2", SaveManager.Instance.ContinueLevel);
    }
}
