using System.Diagnostics;

namespace Game.Tests;

public class WindowTests
{
    private static readonly string[] Launch = [Path.Combine(AppContext.BaseDirectory, "Ziv.dll"), "--set", "fixtures", "--scene", "window"];

    [Fact]
    public void TheGameDrawsResizesAndTakesAClick()
    {
        using var display = new VirtualDisplay();
        var game = display.Start("dotnet", Launch);
        display.Expect(400, 310, "#ff0000");
        display.Expect(400, 410, "#00ff00");
        display.Expect(880, 360, "#0000ff");

        // Square, the window holds a picture of 640 by 480 between bars of 80.
        display.Act("search --name ^Ziv$ windowsize 640 640");
        display.Expect(320, 70, "#000000");
        display.Expect(320, 90, "#0000ff");

        // Neither hovering nor the right button is a click, and Escape does not close the window.
        display.Act("mousemove 320 176 click 3 key Escape sleep 0.5");
        display.Expect(480, 320, "#0000ff");

        // The ivory of our own pointer.
        display.Expect(327, 184, "#fff3d6");

        // The button goes down and up at once, as a touchpad's tap does.
        display.Act("mousedown 1 mouseup 1");
        display.Expect(480, 320, "#ffff00");
        Assert.False(game.WaitForExit(300));
    }

    [Theory]
    [InlineData(null)]
    [InlineData(":4093")]
    public void WithoutADisplayItSaysSoAndFails(string? display)
    {
        var start = new ProcessStartInfo("dotnet", Launch) { RedirectStandardError = true, Environment = { ["DISPLAY"] = display } };
        using var game = Process.Start(start)!;
        var said = game.StandardError.ReadToEnd();
        game.WaitForExit();

        Assert.Equal(1, game.ExitCode);
        Assert.Contains("needs a display", Assert.Single(said.Trim().Split('\n')));
    }
}
