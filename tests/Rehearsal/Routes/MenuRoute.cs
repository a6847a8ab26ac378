/*
 * Walks through the menus in one session, starting with no save and ending with a quit request.
 * The opening is played first because Continue, Load and the chapter cards need something saved.
 */
namespace Rehearsal;

public sealed class MenuRoute : Route
{
    public override string Summary => "A first launch, New Game, the in-game menu, Continue, a chapter card, the credits and Exit.";

    public override void Play(Player player)
    {
        player.Aim("Exit");
        player.Expect(IsOffered("NewGame") && !IsOffered("Continue") && !IsOffered("Load"));
        player.Opening();
        player.UntilInControl();
        // Kept as the reference for the card test: Ziv walks 1.5 away, and loading card 1 must
        // bring him back within 0.1 of it.
        var arrival = player.Sight.HeroX;

        OpenAndCloseMenu(player);
        player.Relaunch();
        player.UntilInControl();
        // A relaunch must resume the location from the ordinary save, not from a chapter card.
        player.Expect(Scenes.Current == "location2" && !Depo.LoadCard);

        player.WalkTo(arrival + 1.5f);
        LoadFirstCard(player);
        player.Expect(Scenes.Current == "location2" && Math.Abs(player.Sight.HeroX - arrival) < 0.1f);

        WatchCredits(player);
        player.Aim("Exit");
        player.Expect(IsOffered("Continue") && IsOffered("Load") && !IsOffered("NewGame"));
        player.LoadCard(1);
        player.UntilInControl();
        player.Press(Key.Escape);
        player.Tap("Exit");
        player.Until(() => Stage.Host.QuitRequested, 1);
    }

    private static bool IsOffered(string button) => Scenes.Find(button) != null;

    /// <summary>
    /// Covers both ways in and both ways out: button then Escape, and Escape then Resume. The last
    /// check makes sure the vanished Resume button doesn't leave the pointer counted as over the
    /// UI.
    /// </summary>
    private static void OpenAndCloseMenu(Player player)
    {
        player.Tap("MenuButton");
        player.Until(() => player.Sight.IsMenuOpen, 1);
        player.Press(Key.Escape);
        player.UntilInControl();

        player.Press(Key.Escape);
        player.Tap("Resume");
        player.UntilInControl();
        player.Expect(!InputController.Instance.isHoverUI);
    }

    private static void LoadFirstCard(Player player)
    {
        player.Press(Key.Escape);
        player.Tap("Load");
        player.Wait(1);
        // Exactly two cards carry a picture at this point; the other slots have no texture.
        player.Expect(Scenes.FindAll<TextureImage>().Count(card => card.Texture != null) == 2);
        player.TapCard(1);
        player.Expect(Depo.LoadCardBranchId == 1);
        player.UntilInControl();
    }

    private static void WatchCredits(Player player)
    {
        player.Press(Key.Escape);
        player.Tap("BottomButtons/Credits");
        player.UntilScene("Credits");
        player.Until(() => player.Find<MoviePlayer>("Player").State == MovieState.Ended);
        player.UntilScene("MainMenu");
    }
}
