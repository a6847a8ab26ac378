/*
 * Plays the rope puzzle through its click bubbles and checks the story states and held items that
 * each step leaves behind. EarthquakeAndRopes runs the whole chain, from the quake and the swing
 * on the eye to three ropes and a vain try at the fourth. StartTheFans stands apart from that
 * chain and needs the fourth rope used first.
 */
using static Rehearsal.Story;

namespace Rehearsal;

/// <summary>The eye on the rope, the fruit ropes and the fans.</summary>
public static class RopeLegs
{
    extension(Player player)
    {
        /// <summary>From the guru's first talk until Ziv holds the eye, and the mushroom unless he leaves it for later.</summary>
        public void EarthquakeAndRopes(bool pickMushroom = true)
        {
            player.Earthquake();
            player.SwingOnTheEye();
            player.PullRope(3);
            if (pickMushroom)
                player.PickMushroom();
            // The eye is checked only after ropes 3, 1 and 2 have all been pulled; the mushroom
            // stop between them is optional.
            player.PullRope(1);
            player.PullRope(2);
            player.ExpectHeld(ItemTypes.Eye);
            player.GiveUpOnTheShortRope();
        }

        public void PickMushroom()
        {
            player.WalkTo(player.Find<CutsceneBase>("EatShroom").PlayPosition);
            player.Watch("EatShroomClickBubble");
            player.ExpectHeld(ItemTypes.Mashroom);
        }

        public void Earthquake()
        {
            player.WalkTo(-3);
            player.Tap("PullWithEarthquakeClickBubble");
            player.Until(() => State("RockPuzzlePart3"));
            player.UntilInControl();
            // The quake has to leave Spiders set and its own FromSceneClickBubble switched off.
            player.Expect(State("Spiders") && !player.Find<ClickBubble>("FromSceneClickBubble").Enabled);
        }

        // The number builds every name: 3 walks to one unit below the play position of UseRope3,
        // watches UseRope3ClickBubble and expects the state Rope3Used.
        public void PullRope(int number)
        {
            player.WalkTo(player.Find<CutsceneBase>($"UseRope{number}").PlayPosition - 1);
            player.Watch($"UseRope{number}ClickBubble");
            player.Expect(State($"Rope{number}Used"));
        }

        /// <summary>Once the fourth rope has been used. On, off and on again.</summary>
        public void StartTheFans()
        {
            player.WalkTo(-1);
            // Each button is paired with the TubesWork value it must lead to: true, false, then
            // true, so the fans are left running.
            foreach (var (button, running) in new[] { ("BigButton", true), ("SmallButton", false), ("BigButton", true) })
            {
                player.Tap($"{button}/Button");
                player.Until(() => State("TubesWork") == running, 3);
                // The air in the left tube has to follow the state, shown while the fans run and
                // gone while they stand.
                player.Expect(player.Find<Particles>("LeftTube/Air").Owner.Active == running);
                player.Wait(2.2f);
            }
        }

        private void SwingOnTheEye()
        {
            player.Tap("PullEyeClickBubble");
            player.Until(() => Globals.Instance.GameMode == Globals.GameModes.ActionScene);
            player.Wait(2);
            player.Watch("LeaveEyeClickBubble");
        }

        private void GiveUpOnTheShortRope()
        {
            player.WalkTo(5.5f);
            player.Tap("QuestRope4ClickBubble");
            // A refused pull is recognised by the clip named No; while no clip plays the name is
            // null and the wait goes on.
            player.Until(() => Ziv.Instance.SpriteAnimator.CurrentClip?.Name == "No", 2);
            player.Aim("QuestRope4ClickBubble", 5);
        }
    }
}
