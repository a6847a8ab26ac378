/*
 * Drives the elevator's two disks and plays out the destinations they can dial. Dial turns the
 * disks, lets them settle and checks the state they give; Flash, Fish, Flowers and LeaveForParty
 * each dial first and then tap what has come up. The first three end by waiting for the
 * destination's lamp to go, and Fish and Flowers then collect an item through Pocket. Disk turns
 * all come down to TurnDisk, which makes a drag around the disks' centre.
 */
namespace Rehearsal;

/// <summary>Play inside the elevator. Every step begins with Ziv aboard and in control.</summary>
public static class ElevatorLegs
{
    /// <summary>
    /// Distance from the disks' centre at which the drag begins; TurnDisk then moves the hand 0.25
    /// farther out, here to 1.5.
    /// </summary>
    private const float BigDiskGrip = 1.25f;
    private const float SmallDiskGrip = 0.55f;
    private const float TurnSeconds = 0.6f;

    extension(Player player)
    {
        public ElevatorDisks Disks => player.Find<ElevatorDisks>("Disks");

        // A second component under the same name as Disks: state and lamps are read here, sprites,
        // collider and the running check there.
        public DisksCtrl DiskReader => player.Find<DisksCtrl>("Disks");

        /// <summary>Turns the disks to a destination and waits for the cabin's answer.</summary>
        public void Dial(Destination destination)
        {
            player.TurnDisks(destination.Big, destination.Small);
            player.UntilDisksRest();
            player.Expect(player.DiskReader.State == destination.State);
        }

        /// <summary>The small disk first, unless it is right already. It may settle on another destination on the way.</summary>
        public void TurnDisks(float big, float small)
        {
            if (!player.Disks.SmallDiskSpriteAstral.LocalAngle.isNearAngle(small, 1))
            {
                player.TurnSmallDisk(small);
                // Returns without waiting for rest, so the caller must do that, as Dial does.
                if (player.Disks.BigDiskSpriteAstral.LocalAngle.isNearAngle(big, 1))
                    return;
                player.UntilDisksRest();
            }
            // When the small disk was right already, the big one is turned without a look at its
            // angle, so at least one disk is dragged on each call.
            player.TurnBigDisk(big);
        }

        public void TurnBigDisk(float angle) => player.TurnDisk(player.Disks.BigDiskSpriteAstral, BigDiskGrip, angle, TurnSeconds);

        public void TurnSmallDisk(float angle, float seconds = TurnSeconds) =>
            player.TurnDisk(player.Disks.SmallDiskSpriteAstral, SmallDiskGrip, angle, seconds);

        public void UntilDisksRest()
        {
            // Gives the check time to start; asked at once, IsChecking could still be false and
            // the wait would end too early.
            player.Wait(0.4f);
            player.Until(() => !player.Disks.IsChecking);
            player.UntilInControl();
        }

        public void WatchDiskLesson() => player.Watch("DiskLessonBubble");

        public void Flash()
        {
            player.Unbroken(() =>
            {
                player.Dial(Destination.Flash);
                player.Tap("ca_flash");
            });
            player.UntilLampIsGone(Destination.Flash);
        }

        public void Fish()
        {
            player.Unbroken(() =>
            {
                player.Dial(Destination.Fish);
                player.Tap("ca_water");
                player.Until(() => Globals.Instance.GameMode == Globals.GameModes.ActionScene);
                player.Wait(2);
                player.Tap("SlivElevatorClickArea");
            });
            player.UntilLampIsGone(Destination.Fish);
            player.Pocket("GetFishClickBubble", ItemTypes.Fish, WorldEventsList.DROP_FISH);
        }

        public void Flowers()
        {
            player.Unbroken(() =>
            {
                player.Dial(Destination.Tech);
                player.Tap("ca_tentacle");
            });
            player.UntilLampIsGone(Destination.Tech);
            player.Pocket("GetFlowersClickBubble", ItemTypes.Flowers, WorldEventsList.DROP_FOLWERS);
        }

        /// <summary>From location 3. It ends with the tap on the start button.</summary>
        public void LeaveForParty() => player.Unbroken(() =>
        {
            player.Dial(Destination.Party);
            player.Tap("FlyupElevatorClickArea");
        });

        private void UntilLampIsGone(Destination destination)
        {
            player.Until(() => !player.DiskReader.HasLamp(destination.Lamp));
            player.UntilInControl();
            player.Wait(0.3f);
        }

        // The count must come to exactly 1, so none of the item may be held beforehand. The world
        // event is checked only once the item has arrived.
        private void Pocket(string bubble, ItemTypes item, int worldEvent)
        {
            player.Watch(bubble);
            player.Until(() => InventoryController.Instance.ItemsCount(item) == 1);
            player.Expect(WorldEvents.Instance.GetEvent(worldEvent) is { BoolData: true });
            player.UntilPanelRests();
        }

        // The hand slides a little outwards first, so that the drag has been recognised by the time it starts to turn.
        private void TurnDisk(SceneObject disk, float radius, float angle, float seconds)
        {
            // The astral view is opened only when it is off, and it stays open afterwards;
            // AskForHint closes it for itself.
            if (!AstralController.Instance.EnableAstral)
                player.OpenAstral();
            player.Until(() => player.Disks.MobileCollider.Active);
            player.Begin($"turn {disk.Name} to {angle}");
            var turn = Maths.AngleBetween(disk.LocalAngle, angle);
            var hub = player.Disks.Centre.Position.XY();
            player.Drag(share =>
            {
                // The angle is swept between shares 0.3 and 0.9 of the drag, starting straight
                // above the hub: for a turn of 60, share 0.6 gives a bearing of 120 degrees and
                // share 0.9 gives 150.
                var bearing = (90 + turn * Maths.InverseLerp(0.3f, 0.9f, share)) * Maths.Radians;
                var reach = radius + 0.25f * Maths.InverseLerp(0, 0.15f, share);
                return Camera.Main!.WorldToScreen(hub + reach * new Vector2(MathF.Cos(bearing), MathF.Sin(bearing)));
            }, seconds);
        }
    }
}
