namespace Rehearsal;

/// <summary>The lush forest's tap toys, played on the way past them. None of them saves, so each runs unbroken by reloads.</summary>
public static class ToysLegs
{
    extension(Player player)
    {
        /// <summary>By the cabin: the puffer swollen, floated off and let down again, and a bell rung.</summary>
        public void PlayByTheCabin()
        {
            player.WalkTo(-23);
            player.Unbroken(() =>
            {
                foreach (var (area, next) in new[] { ("PufferSits", "PufferSwollen"), ("PufferSwollen", "PufferAloft"), ("PufferAloft", "PufferSits") })
                {
                    player.Tap(area);
                    player.Until(() => player.Find<ClickArea>(next).Owner.Active, 6);
                }
            });
            player.WalkTo(-19);
            player.Unbroken(() =>
            {
                player.Tap("Bell1CA");
                player.Until(() => player.Find<ClickArea>("Bell1CA").Owner.Active, 3);
            });
        }

        /// <summary>On the way to the Shipastik's bank: the peeper chased from one cup to another.</summary>
        public void ChaseThePeeper()
        {
            player.WalkTo(56);
            var peepers = player.Find<SO_loc7_Fun3>("Peepers");
            player.Unbroken(() =>
            {
                for (var taps = 0; taps < 2; taps++)
                {
                    var from = peepers.Spot;
                    player.Tap(peepers.Fun3touch[from].Owner.Name);
                    player.Until(() => peepers.Spot != from && peepers.Fun3touch[peepers.Spot].Owner.Active, 4);
                }
            });
        }
    }
}
