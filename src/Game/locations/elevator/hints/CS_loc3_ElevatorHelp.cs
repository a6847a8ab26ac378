/*
 * Demonstrates the controls with a hand that presses the big disk, turns it one step and back,
 * then crosses to the small disk and repeats. Press and TurnAndBack serve both halves, so the two
 * differ only in the sprites and arrow names passed in. A ring rests at one opacity and brightens
 * to another while its disk is held.
 */
namespace Game;

/// <summary>A hand turns each disk by one step and back. It leaves astral view open, for the player to try.</summary>
public sealed class CS_loc3_ElevatorHelp : CutsceneBase
{
    private const float Resting = 0.4f;
    private const float Held = 0.7f;
    private const float Quick = 0.15f;

    private static readonly Vector2 Pressed = new(0.75f);

    public required MultiObjectAnimation ElHelp;

    /// <summary>The rings about the disks.</summary>
    public required Sprite DiskUI_b, DiskUI_s;

    /// <summary>The lights that mark the disk in hand.</summary>
    public required Sprite DiskB, DiskS;

    public required SceneObject EleDiskBig, EleDiskSmall;

    /// <summary>Carries the hand round the hub.</summary>
    public required SceneObject Center;

    private Sprite Hand => ElHelp.GetAdditional("hand")!.Sprite;

    private Sprite Dot => ElHelp.GetAdditional("pimp")!.Sprite;

    protected override Steps Cutscene()
    {
        // Kept because the scene moves the hand twice. It is put back only after the hand has
        // faded out, so the jump is not seen and a replay starts from the same spot.
        var handHome = Hand.Owner.LocalPosition;
        yield return Begin();
        AstralController.Instance.EnableAstral = true;
        yield return Seconds(1);
        Show(DiskUI_b.Owner, DiskUI_s.Owner);
        DiskUI_b.DoFade(0, Resting, Quick);
        DiskUI_s.DoFade(0, Resting, Quick);
        yield return Seconds(0.5f);

        ElHelp.PlayAdditional("hand");
        Hand.Owner.MoveLocalY(-0.78f, 0.7f);
        Hand.DoScale(Pressed, 0.7f).Eased(Ease.InBack);
        yield return Hand.SetColor(Color.White).DoFade(0, 1, 0.7f).Done;
        ElHelp.PlayAdditional("pimp");
        Dot.Scale = Vector2.Zero;
        yield return Press(DiskB, DiskUI_b, ringFrom: 0);
        yield return Seconds(0.5f);
        yield return Wait.For(TurnAndBack("arrow_b", DiskUI_b.Owner, EleDiskBig));

        // Half a second to lift and half a second to press again, which together fill the
        // one-second move to the small disk.
        Hand.DoScale(Vector2.One, 0.5f, () => Hand.DoScale(Pressed, 0.5f));
        DiskB.DoFade(Held, 0, 0.5f);
        DiskUI_b.DoFade(Held, Resting, Quick);
        yield return Hand.Owner.MoveLocalTo(new Vector3(2.844f, -1.15f, 2), 1).Done;
        Hide(DiskB.Owner);
        yield return Press(DiskS, DiskUI_s, ringFrom: Resting);
        yield return Wait.For(TurnAndBack("arrow_s", DiskUI_s.Owner, EleDiskSmall));

        Hand.DoScale(Vector2.One, 0.5f).Eased(Ease.InBack);
        DiskS.DoFade(Held, 0, Quick);
        DiskUI_s.DoFade(Held, Resting, Quick);
        yield return Hand.DoFade(1, 0, 0.5f).Done;
        yield return Wait.EndOfFrame;
        Hand.Owner.LocalPosition = handHome;
        End();
    }

    /// <summary>
    /// The returned wait covers only the dot's growth of 0.7 seconds. The two fades run beside it
    /// and end sooner, after 0.15.
    /// </summary>
    private Wait Press(Sprite light, Sprite ring, float ringFrom)
    {
        Show(light.Owner);
        light.DoFade(0, Held, Quick);
        ring.DoFade(ringFrom, Held, Quick);
        return Dot.DoScale(Vector2.One, 0.7f).Eased(Ease.OutBack).Done;
    }

    private Steps TurnAndBack(string arrow, SceneObject ring, SceneObject disk)
    {
        yield return ElHelp.PlayAdditional($"{arrow}_1");
        // These are target angles, not amounts to add: the first pass turns from 0 to -60, one
        // disk step, and the second returns to 0.
        foreach (var angle in new[] { -60, 0 })
        {
            ring.TurnTo(angle, 1);
            disk.TurnTo(angle, 1);
            // The hand rides on the turning centre, so its own angle is set to 0 on each update to
            // keep it upright.
            yield return Center.TurnTo(angle, 1).OnUpdate(() => Hand.Owner.Angle = 0).Done;
            Sfx("disk_settle");
        }
        ElHelp.ActivateAdditional($"{arrow}_1", false);
        Dot.DoScale(Vector2.Zero, 0.5f).Eased(Ease.InOutBack);
        yield return ElHelp.PlayAdditional($"{arrow}_2", hideAfterFinish: true);
    }
}
