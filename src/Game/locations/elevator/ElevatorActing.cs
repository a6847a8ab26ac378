namespace Game;

/// <summary>The small pieces of business that every scene in the elevator shares.</summary>
public static class ElevatorActing
{
    public const string ButtonUp = "btnstartapp";
    public const string ButtonDown = "btnstartdis";

    private const float BlinkSeconds = 0.05f;

    extension(MultiObjectAnimation elevator)
    {
        public bool IsButtonUp => elevator.GetAdditional(ButtonUp)!.Owner.Active;

        /// <summary>The door as a still picture, black unless a scene has coloured it.</summary>
        public Sprite Door => elevator.GetSprite("open")!;

        public Wait RaiseButton(Action? onUp = null)
        {
            SoundManager.Instance.PlaySound("lelevator_s03_sound_01_button_up");
            return elevator.PlayAdditional(ButtonUp, onUp);
        }

        public Wait LowerButton()
        {
            elevator.ActivateAdditional(ButtonUp, false);
            SoundManager.Instance.PlaySound("lelevator_s03_sound_02_button_down");
            return elevator.PlayAdditional(ButtonDown, hideAfterFinish: true);
        }

        /// <summary>Shows the door's opening clip on its first frame, blackened.</summary>
        public Sprite DarkDoor(float alpha = 1)
        {
            var door = elevator.ActivateAdditional("open", true)!;
            door.SetFrame(0);
            return door.Sprite.SetColor(Color.Black.WithAlpha(alpha));
        }
    }

    extension(MultiObjectAnimation eye)
    {
        /// <summary>The eye comes up and stays to look about. The wait ends when it is up.</summary>
        public Wait LookOut() => eye.Play("up", () =>
        {
            eye.Play("idle");
            eye.SetAnimFps(24);
        });

        /// <summary>The eye makes room for the button: one that is looking about hurries to its next dive.</summary>
        public Wait Duck()
        {
            if (eye.CurrentAnimation?.Owner.Name == "idle")
            {
                eye.SetAnimFps(50);
                eye.DoOnTrigger(() => eye.Disable());
            }
            else
            {
                eye.Disable();
            }
            return Wait.Until(() => eye.CurrentAnimation is not { Playing: true });
        }
    }

    extension(Sprite door)
    {
        /// <summary>The cabin's light fails for a moment and stutters back.</summary>
        public Wait Blackout(int blinks) => Wait.For(Stutter(door, blinks));

        public Wait FadeShut(float seconds)
        {
            door.Owner.Active = true;
            return door.DoFade(1, seconds).Done;
        }
    }

    private static Steps Stutter(Sprite door, int blinks)
    {
        (door.Color, door.Owner.Active) = (Color.Black, true);
        yield return Wait.Seconds(0.5f);
        for (var step = 0; step < 2 * blinks; step++)
        {
            door.Owner.Active = !door.Owner.Active;
            yield return Wait.Seconds(BlinkSeconds);
        }
        door.Owner.Active = false;
    }
}
