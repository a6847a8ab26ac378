namespace Game;

/// <summary>
/// A spiky Ziv comes near: the king drops his box in terror, goes dark with fear and turns his back, trembling. He will never
/// take the energon now.
/// </summary>
public sealed class CS_loc7_2_KingScared : CutsceneBase
{
    private static readonly Vector3 BoxFallen = new(-2.21f, -29.77f, 3);

    public required MultiObjectAnimation King, Misc;
    public required RadioBubbles Bubbles;
    public required SO_loc7_2_KingCtrl KingCtrl;

    protected override Steps Cutscene()
    {
        Begin();
        SetState("scared");
        Sfx("l08d_sound_43");
        AddMark("wait");
        yield return King.Play("ziv_bad", onTrigger: Fright);

        King.Play("bad_idle");
        yield return WaitForAllMarks();

        var box = KingCtrl.Box;
        yield return King.PlayAdditional("rotaway", onStart: () =>
        {
            King.ActivateAdditional("blacked", false);
            box.Active = false;
            Sfx("l08d_sound_46");
        });

        SO_loc7_2_KingCtrl.OfferToScared(Bubbles);
        KingCtrl.Scare();
        yield return End();
        yield return Wait.NextFrame;
        SaveManager.Instance.Save(0, true);
    }

    private void Fright(ClipFrame frame)
    {
        if (frame.Int == 1)
        {
            King.PlayAdditional("blacked", onComplete: () => RemoveMark("wait"));
            return;
        }
        Sfx("l08d_sound_45");
        var box = KingCtrl.Box;
        box.LocalPosition = box.LocalPosition.WithZ(0);
        box.MoveLocalTo(BoxFallen, 0.5f).Eased(Ease.InCubic);
        box.TurnTo(90, 0.6f).Eased(Ease.InCubic);
    }
}
