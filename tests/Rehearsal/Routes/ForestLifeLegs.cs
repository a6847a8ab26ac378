namespace Rehearsal;

/// <summary>The lush forest's small lives, met on the way along its ground.</summary>
public static class ForestLifeLegs
{
    extension(Player player)
    {
        /// <summary>The middle hive opened, the fly sent buzzing off, a star-nut turned a notch.</summary>
        public void StirTheForestsSmallLives()
        {
            var misc = player.Find<SO_loc7_Misc>("MiscCtrl");
            player.WalkTo(32);
            player.Tap("MidHiveTap");
            player.Until(() => misc.MidHive.All(door => door.LocalPosition.X == 0), 3);

            // Neither the flight nor a star-nut's turn is saved: a reload finds them as at first.
            player.WalkTo(35);
            player.Unbroken(() =>
            {
                player.Tap("FlyTap");
                player.Until(() => misc.IsFlyFlying, 1);
            });
            player.WalkTo(61.5f);
            player.Unbroken(() =>
            {
                var from = misc.Obj1.LocalAngle;
                player.Tap("StarTapL");
                player.Until(() => MathF.Abs(Maths.AngleBetween(from, misc.Obj1.LocalAngle) - 45) < .01f, 2);
            });
        }
    }
}
