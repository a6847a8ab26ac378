namespace Rehearsal;

/// <summary>The ways from the main menu into the game. Each begins with the game launched, or on its way to the menu.</summary>
public static class MenuSteps
{
    extension(Player player)
    {
        /// <summary>Sits through the intro, or skips it where that is allowed. It ends as the first location opens.</summary>
        public void NewGame()
        {
            player.TapInMainMenu("NewGame");
            player.UntilScene("Logo");
            if (Depo.CanSkipIntro)
                player.Tap("Skip");
            player.UntilScene("location1");
        }

        public void Continue()
        {
            player.TapInMainMenu("Continue");
            player.UntilLocationIsBack();
        }

        /// <param name="card">From 1, like its save branch.</param>
        public void LoadCard(int card)
        {
            player.TapInMainMenu("Load");
            player.TapCard(card);
        }

        /// <summary>On the cards page of either menu.</summary>
        public void TapCard(int card)
        {
            player.Wait(1);
            player.Tap($"Slot{card}/Card");
            player.UntilLocationIsBack();
        }

        public void TapInMainMenu(string button)
        {
            player.UntilScene("MainMenu");
            player.Tap(button);
        }

        private void UntilLocationIsBack()
        {
            player.UntilScene("Loader");
            player.Until(() => Scenes.Current != "Loader");
            player.Expect(Scenes.Current != "MainMenu");
            player.Until(() => Globals.Instance.AllLoaded);
        }
    }
}
