/*
 * Enters the yard three times, each through Arrive: the "Returned" flag must be unset at first and
 * set after leaving, and the last entry comes from a debug save made on the spot.
 */
namespace Rehearsal;

public sealed class YardRoute : Route
{
    public override string Summary =>
        "A yard of shaders and effects, entered through the loader: afresh, from its save, and from a debug save.";

    public override string Scene => "doorstep";

    public override bool UsesFixtures => true;

    public override void Play(Player player)
    {
        Arrive(player);
        player.Expect(!SceneEventsManager.Instance.GetState("Returned"));
        foreach (var bubble in new[] { "SecondSight", "SecondSight", "Reshade" })
        {
            player.Tap(bubble);
            player.Wait(4);
        }

        player.Tap("Leave");
        Arrive(player);
        player.Expect(SceneEventsManager.Instance.GetState("Returned"));
        player.Expect(player.Find<Sprite>("Lift").Material!.Shader == Shader.Sprite);

        player.Game.Options.Settings[DeveloperTools.DebugSavesSetting] = "1";
        player.Tap("Keep");
        player.Wait(3);
        player.Press(Key.F9);
        // Exactly one card is awaited, so a debug save left from elsewhere would stall this.
        player.Until(() => DebugLoadManager.Instance.Cards.Count == 1);
        player.Begin("load the debug save");
        player.Click(new Vector2(230, Screen.Height - 165));
        Arrive(player);
    }

    private static void Arrive(Player player)
    {
        // The loader is awaited first because the yard is also the scene being left, and waiting
        // for it alone could succeed before anything reloaded.
        player.UntilScene(Loader.SceneName);
        player.Wait(2);
        player.UntilScene(Doorstep.Yard);
        player.UntilInControl();
    }
}
