using Rehearsal;
using static Game.AchivementsManager.AchivementTypes;

namespace Game.Tests;

/// <summary>The gate of judgement, from the cabin's landing to the search, played through taps alone.</summary>
public sealed class GateTests
{
    private static InventoryController Inventory => InventoryController.Instance;

    private static bool State(string name) => SceneEventsManager.Instance.GetState(name);

    public static TheoryData<int[], AchivementsManager.AchivementTypes?> Killings => new()
    {
        { [], HOLY_GURU },
        // The nerd's shock counts for neither.
        { [WorldEventsList.KILL_GOMER], HOLY_GURU },
        { [.. CS_loc8_Arrive.Killings, WorldEventsList.KILL_GOMER], EVIL_GURU },
        { CS_loc8_Arrive.Killings[1..], null },
    };

    [Theory]
    [MemberData(nameof(Killings))]
    public void The_landing_knows_what_kind_of_hero_comes(int[] kills, AchivementsManager.AchivementTypes? earned)
    {
        using var player = Landing();
        // A first visit starts the world afresh; the killings come after that and before the cabin has landed.
        player.Until(() => Globals.Instance.AllLoaded);
        foreach (var kill in kills)
            WorldEvents.Instance.AddKill(kill);
        player.UntilInControl();
        Assert.True(Ziv.Instance.isActive);
        Assert.True(SaveManager.Instance.HasSaveBranch(SaveManager.BRANCH_AUTO));
        foreach (var type in new[] { HOLY_GURU, EVIL_GURU })
            Assert.Equal(type == earned, AchivementsManager.Instance.HasAchivement(type));
    }

    /// <summary>No store is signed in under test, and the gate's achievements say so.</summary>
    private static Player Landing()
    {
        var player = new Player("location8");
        player.Game.Errors.Expect("not authenticated");
        return player;
    }

    [Fact]
    public void The_search_empties_the_pockets_and_the_gatekeeper_lets_the_hero_by_for_good()
    {
        using var player = Landing();
        player.UntilInControl();
        Inventory.Add(ItemTypes.Weapon, playAnim: false);
        Inventory.Add(ItemTypes.Fish, playAnim: false);

        player.TapFloor(-25);
        player.Until(() => State("outside"));
        player.WalkTo(-10.2f, tolerance: .5f);
        player.Until(() => player.Find<ClickBubble>("SearchMe").Enabled);
        Assert.True(player.Find<Sprite>("RedLight").Owner.Active);

        player.Watch("SearchMe");
        Assert.Empty(Inventory.Items);
        Assert.True(State("pass"));
        Assert.InRange(Ziv.Instance.Owner.Position.X, -21, -20);

        // Let through in the same visit: the lights go dark at the line, and he is not halted again.
        player.WalkTo(20);
        Assert.False(player.Find<Sprite>("RedLight").Owner.Active);
        Assert.False(player.Find<ClickBubble>("SearchMe").Enabled);

        player.Relaunch();
        player.UntilInControl();
        player.WalkTo(30);
        Assert.False(player.Find<ClickBubble>("SearchMe").Enabled);
    }
}
