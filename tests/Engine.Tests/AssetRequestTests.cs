namespace Engine.Tests;

public sealed class AssetRequestTests : StageTest
{
    private static readonly byte[] Png = Pixels.Painted(8, 8, _ => Color.White).ToPng();

    [Fact]
    public void A_texture_arrives_once_the_window_has_it_ready_and_anything_else_on_the_next_frame()
    {
        var texture = Texture.FromFileInBackground(Png, "page")!;
        var ready = false;
        // Holds back just this texture; others count as ready.
        Screen.HasReady = asked => asked != texture || ready;
        try
        {
            var picture = new AssetRequest<Texture>(texture);
            var data = new AssetRequest<string>("record");
            Step();
            Assert.Equal("record", data.Asset);
            Assert.False(picture.IsDone);
            Step(10);
            Assert.Null(picture.Asset);
            // No frame is stepped after this, so reading Asset must itself ask whether the texture
            // is ready.
            ready = true;
            Assert.Same(texture, picture.Asset);
        }
        finally
        {
            Screen.HasReady = _ => true;
        }
    }

    [Fact]
    public void A_texture_that_never_gets_ready_arrives_after_three_seconds()
    {
        var texture = Texture.FromFileInBackground(Png, "page")!;
        Screen.HasReady = _ => false;
        try
        {
            var picture = new AssetRequest<Texture>(texture);
            // The wait is counted in frames: three seconds' worth still leaves the request open,
            // and one more ends it.
            Step(3 * Clock.FrameRate);
            Assert.False(picture.IsDone);
            Step();
            Assert.True(picture.IsDone);
        }
        finally
        {
            Screen.HasReady = _ => true;
        }
    }
}
