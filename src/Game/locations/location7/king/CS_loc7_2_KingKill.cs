/*
 * Plays the shot as two overlapping strands: the gun clips chain through callbacks and bring Ziv
 * back, while the scene itself waits on the king's clip, whose trigger throws the box.
 */
namespace Game;

/// <summary>Ziv shoots the calm king where he sits. The box flies off him, and the king lies dead beside it.</summary>
public sealed class CS_loc7_2_KingKill : CutsceneBase
{
    private static readonly Vector3 BoxShot = new(-2.2208f, -29.7993f, 2.1f);

    public required MultiObjectAnimation King, Misc;
    public required RadioBubbles Bubbles;

    protected override Steps Cutscene()
    {
        yield return Begin();
        Bubbles.DisableAll();
        HideHero();
        Sfx("l08d_sound_44");
        Sfx("ziv_in_out_supergun");
        King.PlayAdditional("firein", hideAfterFinish: true,
            onComplete: () => King.PlayAdditional("fire", hideAfterFinish: true, onComplete: ReturnHero));
        var box = Misc.GetSprite("box")!.Owner;
        yield return King.Play("ziv_shot1", onTrigger: _ =>
        {
            // Depth jumps to its final value first, so the 0.3-second slide changes only X and Y.
            box.LocalPosition = box.LocalPosition.WithZ(BoxShot.Z);
            box.MoveLocalTo(BoxShot, 0.3f);
            box.TurnTo(90, 0.3f);
        });

        King.Disable(common: true, additional: false, sprites: false);
        Misc.ActivateSprite("king", true);
        yield return Seconds(1);

        // Set before the save, because on load this flag makes SO_loc7_2_KingCtrl stop before
        // offering any bubbles.
        SetState("kill");
        yield return Hero.AddSpikes(1);
        WorldEvents.Instance.AddKill(WorldEventsList.KILL_KING);
        yield return End();
        SaveManager.Instance.Save(0, true);
    }
}
