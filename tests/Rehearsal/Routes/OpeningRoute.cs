/*
 * Plays the first location thoroughly, adding hints, toys, repeated talks and a missed ferry to
 * the legs of Location1Legs. The detours come before the leg that would end their chance, so the
 * ferry is missed before it is taken.
 */
namespace Rehearsal;

public sealed class OpeningRoute : Route
{
    public override string Summary =>
        "From New Game through the egg, the dragon, the ferry, the toys and the plant, until the hand leaves for the cave.";

    public override void Play(Player player)
    {
        player.NewGame();
        player.Until(() => player.Find<ClipAnimator>("EggHint/Finger").Owner.Active);
        player.Hatch();
        player.SeeHint("RoarHint");
        player.Watch("TalkToDragonAgain");
        player.RoarFree();
        player.WalkToTheEdge();
        PlayWithToys(player);
        player.Until(() => HelpManager.Instance.HasHelp);
        player.UntilInControl();
        player.Tap("HelpButton");
        player.SeeHint("FerryHint");
        MissTheFerry(player);
        player.CrossChasm();
        EatAndRepent(player);
        player.LeaveByHand("CallHand");
        player.UntilInControl();
        // The list pattern matches only an empty inventory, so what the plant gave must be gone as
        // well as the spike.
        player.Expect(Ziv.Instance.SpikesCount == 0 && InventoryController.Instance.GetItems() is []);
    }

    private static void PlayWithToys(Player player)
    {
        foreach (var eye in (string[])["RopeEye3", "RockEye2"])
            Poke(player, eye, eye);
        // Eight taps on seven clips show the wrap: taps 0 to 6 give Rast1 to Rast7, and tap 7
        // gives 7 % 7 + 1 = 1, Rast1 again.
        for (var tap = 0; tap < 8; tap++)
            player.Expect(Poke(player, "Rast", "Rast") == $"Rast{tap % 7 + 1}");
        for (var tap = 0; tap < 3; tap++)
            player.Expect(Poke(player, "Spider", "Jumping") == $"Jump{tap + 1}");

        player.Tap("Bird");
        player.Until(() => Scenes.Find("Dropping") != null, 1);
        player.Until(() => Scenes.Find("Dropping") == null, 5);
    }

    /// <summary>Gives the name of the clip that the toy answered with.</summary>
    private static string Poke(Player player, string toy, string animator)
    {
        // The clip's name is read while it plays, and the wait for its end keeps the next tap from
        // landing in the middle of it.
        player.Tap(toy);
        var answer = player.Find<ClipAnimator>(animator);
        player.Until(() => answer.Playing, 1);
        var clip = answer.CurrentClip!.Name;
        player.Until(() => !answer.Playing, 3);
        return clip;
    }

    /// <summary>
    /// Teases, then lets the jump go by untaken until the tease can be aimed at again. A negative x
    /// shows that Ziv is still on the near side.
    /// </summary>
    private static void MissTheFerry(Player player)
    {
        player.Tap("Tease");
        player.Aim("JumpOn");
        player.Aim("Tease");
        player.Expect(!player.Find<ClickBubble>("JumpOn").Enabled && player.Sight.HeroX < 0);
    }

    /// <summary>
    /// With the plant eaten, calling the hand doesn't leave the location. PlantAgain takes the
    /// spike back and restores the first talk, after which the same bubble can carry Ziv off.
    /// </summary>
    private static void EatAndRepent(Player player)
    {
        player.Watch("TalkToPlant");
        player.Watch("TalkToPlantAgain");
        player.Watch("RoarAtPlant");
        player.Watch("TalkToScaredPlant");
        player.EatPlant();
        player.Watch("CallHand");
        player.Expect(Scenes.Current == "location1");
        player.Watch("PlantAgain");
        player.Expect(Ziv.Instance.SpikesCount == 0 && player.Find<ClickBubble>("TalkToPlant").Enabled);
    }
}
