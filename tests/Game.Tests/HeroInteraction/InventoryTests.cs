/*
 * Tests the inventory panel: overlapping add and remove shows, the item bubble, the handle's arrow
 * and the merging of two parts into a weapon. Calls with playAnim false put items in place
 * quickly, while the others queue shows that run over many frames. Tests wait on the panel's own
 * state, such as HasShows or RemoveQueue, before judging the slots.
 */
using Rehearsal;

namespace Game.Tests;

public sealed class InventoryTests : OnStage
{
    private static InventoryController Inventory => InventoryController.Instance;

    [Fact]
    public void Shows_that_overlap_all_complete_and_leave_what_is_held_in_the_first_slots()
    {
        List<string> done = [];
        foreach (var item in new[] { ItemTypes.Eye, ItemTypes.Fish, ItemTypes.Drum })
            Inventory.Add(item, playAnim: false);
        Player.Frames(3);

        Inventory.Remove(ItemTypes.Eye, callback: () => done.Add("eye"));
        // The next two orders are held back until the first removal is five frames under way, so
        // that the shows really overlap.
        Player.Until(() => Inventory.Owner.Need<StateMachine>().IsIn(InventoryController.StateRemove));
        Player.Frames(5);
        Inventory.Remove(ItemTypes.Fish, callback: () => done.Add("fish"));
        Inventory.Add(ItemTypes.Seed, callback: () => done.Add("seed"));
        Player.Until(() => !Inventory.HasShows);
        Player.Wait(1);

        // The callbacks may come in any order, so they are sorted first. Drum was added third and
        // must now be in the first slot, with Seed behind it.
        Assert.Equal(["eye", "fish", "seed"], done.Order());
        Assert.Equal(["Drum", "Seed"], Inventory.ItemHolders.Where(slot => slot.Active).Select(slot => slot.Children.Single().Name));
    }

    [Fact]
    public void An_item_bubble_that_ends_by_itself_swallows_no_tap()
    {
        Inventory.Add(ItemTypes.Fish, playAnim: false);
        Player.Tap("Handle");
        Player.Tap("Item0");
        // HideBubbleCA is there while the bubble shows and must go with it, or it would take the
        // next tap.
        Player.Until(() => Scenes.Find("HideBubbleCA") != null, 2);
        Player.Until(() => Scenes.Find("bubble") == null);
        Assert.Null(Scenes.Find("HideBubbleCA"));
    }

    [Fact]
    public void The_handle_points_the_way_that_the_panel_would_go()
    {
        Inventory.Add(ItemTypes.Fish, playAnim: false);
        List<string> arrows = [Arrow()];
        Player.Tap("Handle");
        Player.Until(() => Inventory.CurrentState == InventoryController.States.Opened, 1);
        Player.Wait(0.6f);
        arrows.Add(Arrow());
        Player.Until(() => Inventory.CurrentState == InventoryController.States.Hiden);
        Player.Wait(0.6f);
        // The arrow points down while closed, up while open and down again after the panel has
        // hidden by itself. Single also demands that exactly one arrow is active.
        Assert.Equal(["Down", "Up", "Down"], arrows.Append(Arrow()));

        string Arrow() => Inventory.Pawl.Children.Single(arrow => arrow.Active).Name;
    }

    [Theory]
    [InlineData(0.2f)]
    [InlineData(1.2f)]
    [InlineData(2.5f)]
    [InlineData(5)]
    public void Parts_are_held_all_through_their_merging_and_one_can_be_taken_at_any_moment(float secondsIn)
    {
        Inventory.Add(ItemTypes.Energon, playAnim: false);
        Inventory.Add(ItemTypes.Wrench);
        // A filled RemoveQueue marks the start of the merging, and secondsIn counts from there to
        // try different moments of it.
        Player.Until(() => Inventory.RemoveQueue.Count > 0);
        Player.Wait(secondsIn);
        // The two parts already count as one Weapon, however far the show has come. Taking Energon
        // out of it must still succeed and leave Wrench in the slots.
        Assert.Equal([ItemTypes.Weapon], Inventory.GetItems());

        var taken = false;
        Inventory.Remove(ItemTypes.Energon, callback: () => taken = true);
        Player.UntilPanelRests();
        Assert.True(taken);
        Assert.Equal(["Wrench"], Inventory.ItemHolders.SelectMany(slot => slot.Children).Select(shown => shown.Name));
    }
}
