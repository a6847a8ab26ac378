/*
 * Runs one opening of the clam as a timed sequence, ThrowEyeProcess, which a tap on the raised eye
 * can cut short through GetEye. The two share no flag: the eye body's Kinematic state tells the
 * sequence whether the eye was thrown. An untouched eye sinks back and the shell can be tapped
 * again.
 */
namespace Game;

/// <summary>The clam: tapped, it opens and lifts its eye for half a second; tap the eye then and it falls free.</summary>
public sealed class BugEye1Ctrl : StoryScript
{
    private const float Up = 1.75f, Down = -0.5f, Window = 0.5f;

    /// <summary>Main clips "open", "close"; sprites "idle" and "eye", whose body is kinematic until thrown.</summary>
    public required MultiObjectAnimation Bugeye1;

    public required ClickArea Bugeye1ClickArea;
    public required ClickArea Bugeye1EyeClickArea;
    public required ClickBubble Bugeye1TakeEye;

    public void ThrowEye() => Run(ThrowEyeProcess());

    public void GetEye()
    {
        Bugeye1EyeClickArea.Owner.Active = false;
        LooseEye.Throw(Bugeye1, "eye", LooseEye.Sideways(70, 125), -2.1f, Bugeye1TakeEye);
        Sounds.PlaySoundWithDelay("l07_be1.2-3_bugeyefalling", 1);
    }

    private Steps ThrowEyeProcess()
    {
        Bugeye1ClickArea.Owner.Active = false;
        Bugeye1.ActivateSprite("idle", false);
        var opened = Bugeye1.Play("open");
        Sfx("be1_open");
        yield return opened;

        var eye = Bugeye1.ActivateSprite("eye", true)!.Owner;
        // Ends the turn on a full circle: from 30 degrees it turns by 330. It is not awaited, so
        // the rise runs alongside.
        eye.TurnBy(360 - eye.LocalAngle, 3);
        Sfx("l07_be1.2-1_bugeye_up");
        yield return eye.MoveLocalY(Up, 0.5f).Eased(Ease.OutQuart).Done;

        Bugeye1EyeClickArea.Owner.Active = true;
        yield return Seconds(Window);

        // GetEye made the body dynamic during the window. The shell's click area stays off, so the
        // clam gives one eye only.
        if (eye.Get<Body>() is { Kinematic: false })
        {
            Sfx("be1_close");
            yield return Bugeye1.Play("close");
            Bugeye1.Disable(common: true, additional: false, sprites: false);
            Bugeye1.ActivateSprite("idle", true);
            yield break;
        }

        // Closed before the eye sinks, so a late tap cannot throw it.
        Bugeye1EyeClickArea.Owner.Active = false;
        Sfx("l07_be1.2-2_bugeye_down");
        yield return eye.MoveLocalY(Down, 0.5f).Eased(Ease.InQuad).Done;
        Sfx("be1_close");
        yield return Bugeye1.Play("close");
        Bugeye1.Disable(common: true, additional: false, sprites: false);
        Bugeye1.ActivateSprite("idle", true);
        Bugeye1.ActivateSprite("eye", false);
        Bugeye1ClickArea.Owner.Active = true;
    }
}
