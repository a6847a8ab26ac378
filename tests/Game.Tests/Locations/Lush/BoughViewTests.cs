using Rehearsal;

namespace Game.Tests;

/// <summary>On the bough, where the guard's scenes leave the view: what is on offer must be seen whole, at 4:3 as at 16:9.</summary>
public sealed class BoughViewTests
{
    private const int Grid = 7;

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void Once_the_guard_is_stunned_every_bubble_on_offer_shows_whole_clear_of_the_huds_corners(int width, int height)
    {
        using var player = AtTheGuard(width, height, withTheEel: true);
        player.Watch("CB_Shock");
        player.Wait(1);
        Assert.Equal("", Clipped());

        // A few steps toward the machine bring its bubble up, whole.
        player.WalkTo(-1.5f);
        player.Wait(1);
        Assert.True(player.Find<ClickBubble>("MachineQuestCB").CanShow);
        Assert.Equal("", Clipped());
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void Shoved_back_by_the_guard_Ziv_is_offered_only_bubbles_that_show_whole(int width, int height)
    {
        using var player = AtTheGuard(width, height, withTheEel: false);
        player.Watch("CB_Speak");
        player.Wait(1);
        Assert.Equal("", Clipped());

        // The roar begins with the shove, and the view stays on the guard.
        player.Watch("CB_Roar");
        player.Wait(1);
        Assert.Equal("", Clipped());
    }

    /// <summary>Up the trunk and along the bough to the guard, at that window's size.</summary>
    private static Player AtTheGuard(int width, int height, bool withTheEel)
    {
        var player = new Player("location7", new Options { Size = (width, height) });
        player.LandInLushForest();
        if (withTheEel)
            player.ComeBackByElevator(() => InventoryController.Instance.Add(ItemTypes.Electrug, playAnim: false), via: "location6");
        player.LeaveCabin(-11.9f);
        player.UpTheTrunk();
        player.WalkTo(1);
        return player;
    }

    /// <summary>The bubbles shown just now that reach past the screen's edge or into a corner that belongs to the HUD.</summary>
    private static string Clipped()
    {
        var screen = new Rect(0, 0, Screen.Width, Screen.Height);
        var clipped = new List<string>();
        foreach (var bubble in Scenes.FindAll<ClickBubble>().Where(bubble => bubble is { Enabled: true, CanShow: true, HideBubble: false }))
        {
            var bounds = bubble.BubbleCollider.Bounds;
            var area = Rect.Between(Camera.Main!.WorldToScreen(bounds.Min), Camera.Main.WorldToScreen(bounds.Max));
            var points = Enumerable.Range(0, Grid * Grid).Select(i => area.Min + new Vector2(i % Grid, i / Grid) / (Grid - 1) * area.Size);
            if (points.Any(point => !screen.Contains(point) || InputController.isTapHoverUI(point)))
                clipped.Add(bubble.Owner.Name);
        }
        return string.Join(", ", clipped.Order());
    }
}
