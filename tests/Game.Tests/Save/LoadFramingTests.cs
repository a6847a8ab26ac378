using Rehearsal;

namespace Game.Tests;

/// <summary>
/// A save keeps the view where a scene left it, which may be wider than the window that loads it: Continue must still show
/// Ziv where the scene put him.
/// </summary>
public sealed class LoadFramingTests
{
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    public void Continue_after_the_gatekeeper_has_thrown_Ziv_back_shows_him_where_he_landed(int width, int height)
    {
        using var player = new Player("location8", new Options { Size = (width, height) });
        player.Game.Errors.Expect("not authenticated");
        player.UntilInControl();
        player.TapFloor(-25);
        player.Until(() => SceneEventsManager.Instance.GetState("outside"));
        player.WalkTo(-10.2f, tolerance: .5f);
        player.Until(() => player.Find<ClickBubble>("SearchMe").Enabled);
        player.Watch("SearchMe");
        var landed = Ziv.Instance.Owner.Position.X;

        player.Relaunch();
        player.UntilInControl();
        var feet = Ziv.Instance.Owner.Position.XY();
        Assert.Equal(landed, feet.X, 0.5f);
        var view = Camera.Main!.View;
        Assert.True(view.Min.X + 2 < feet.X && feet.X < view.Max.X - 2 && view.Min.Y < feet.Y, $"Ziv at {feet} is not in {view}");
    }
}
