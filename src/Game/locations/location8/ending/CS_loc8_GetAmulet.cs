namespace Game;

/// <summary>
/// The hero steps into the aura, and his spikes alone decide: with any, horns of red light and the portal take him down to the
/// start of the world again; with none, the amulet comes down the ray to him, lights up in his pocket, and haven waits.
/// </summary>
public sealed class CS_loc8_GetAmulet : CutsceneBase
{
    public const float HellStep = 69, HavenStep = 73.1f;

    public required MultiObjectAnimation Misc, Aura, Portal;
    public required ClickBubble FinishCB, TessmirCB;
    public float AuraMovesTo = 79.5f;

    protected override Steps Cutscene()
    {
        yield return Begin();
        Disable(TessmirCB);
        var damned = Hero.SpikesCount != 0;
        yield return MoveZiv(damned ? HellStep : HavenStep, Directions.RIGHT);
        foreach (var step in damned ? ToHell() : ToHaven())
            yield return step;
    }

    private Steps ToHell()
    {
        Sfx("l08d_sound_33");
        View.MoveTo(75.2f, -27.5f, 1.1f, 3);
        yield return Aura.PlayAdditional("bubblehorns", hideAfterFinish: true);
        Sfx("l08d_sound_27");
        yield return Portal.Play("portalshow");
        yield return Seconds(1);
        yield return Portal.Play("zivhell", onStart: () =>
        {
            HideHero();
            Sfx("l08d_sound_34");
        });
        // Nothing is saved on this road: the story goes on from the start of the world.
        FadeTo("location2_2");
    }

    private Steps ToHaven()
    {
        Aura.DisableAdditional();
        Aura.PlayAdditional("idleup");
        Aura.PlayAdditional("idledown");
        yield return Aura.Owner.MoveLocalX(AuraMovesTo, 1).Done;
        yield return Misc.Play("amulet", onStart: () =>
        {
            HideHero();
            Sfx("l08d_sound_19");
            Aura.ActivateSprite("ray", true)!.Owner.MoveLocalY(20, 15).Eased(Ease.InOutCubic);
            Sfx("l08d_sound_26.1");
        });
        yield return Seconds(2.5f);
        yield return Misc.Play("jump");
        yield return Misc.Play("idle");
        Misc.Play("loop");
        FinishCB.Enabled = true;
        Inventory.Open(Mark("open"));
        yield return WaitForAllMarks();
        yield return Seconds(1);

        Inventory.Amulet1.FadeTo(0, 0.5f);
        var lit = Inventory.Amulet1on;
        lit.Owner.Active = true;
        lit.Color = new Color(1, 1, 1, 0);
        lit.FadeTo(1, 1);
        yield return Wait.NextFrame;
        Inventory.Amulet1.Owner.Active = false;
        yield return Seconds(2);

        Inventory.Close(Mark("close"));
        yield return End();
    }
}
