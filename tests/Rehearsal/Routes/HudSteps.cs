namespace Rehearsal;

/// <summary>What a player does with the HUD in any location.</summary>
public static class HudSteps
{
    extension(Player player)
    {
        public void OpenAstral() => player.SwitchAstralTo(AstralController.States.Opened);

        public void CloseAstral() => player.SwitchAstralTo(AstralController.States.Closed);

        /// <summary>Until every item has flown in, merged or left, and the panel is out of the way.</summary>
        public void UntilPanelRests()
        {
            player.Until(() => InventoryController.Instance is { HasShows: false, CurrentState: not InventoryController.States.Opened });
            player.Wait(0.4f);
        }

        /// <summary>It closes again by itself after two seconds.</summary>
        public void OpenPanel()
        {
            player.UntilPanelRests();
            player.Tap("Handle");
            player.Until(() => InventoryController.Instance.CurrentState == InventoryController.States.Opened, 1);
            player.Wait(0.5f);
        }

        /// <summary>Opens the panel, taps an item and waits for the thought that shows it.</summary>
        public void LookAtItem(ItemTypes item)
        {
            player.OpenPanel();
            player.ExpectHeld(item);
            player.Tap($"Item{Array.IndexOf(InventoryController.Instance.GetItems(), item)}");
            player.Until(() => Scenes.Find("HideBubbleCA") != null, 1);
        }

        /// <summary>Waits for a thought to come up, and watches it to its end.</summary>
        public void SeeHint(string hint)
        {
            player.Until(() => IsUp());
            player.Wait(1.5f);
            player.Until(() => !IsUp());

            bool IsUp() => player.Find<HelpBubble>(hint).PartL.Owner.Active;
        }

        /// <summary>Stands about until Ziv has an idea, and taps the middle of its bubble.</summary>
        public void TakeIdea(string hint)
        {
            player.Until(() => Ziv.Instance.IdeaBubble.Enabled);
            player.Wait(3);
            player.Click(Camera.Main!.WorldToScreen(Ziv.Instance.IdeaBubble.BubbleCollider.Bounds.Center));
            player.SeeHint(hint);
        }

        public void ExpectHeld(ItemTypes item) => player.Expect(InventoryController.Instance.ItemsCount(item) > 0, $"{item} to be held");

        private void SwitchAstralTo(AstralController.States state)
        {
            player.Tap("AstralButton");
            player.Until(() => AstralController.Instance.State == state, 5);
        }
    }
}
