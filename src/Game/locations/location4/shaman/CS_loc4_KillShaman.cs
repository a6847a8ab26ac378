/*
 * Runs the killing overlay over the shaman's own death clip, then returns the hero, grows his
 * spikes and records the deed. The save comes last, after the state and the kill are set.
 */
namespace Game;

/// <summary>Ziv strikes the shaman down, and his spikes grow to the full thirteen.</summary>
public sealed class CS_loc4_KillShaman : ShamanScene
{
    public required RadioBubbles Bubbles;
    public required ClickBubble GetSpaceLampCB;

    protected override Steps Cutscene()
    {
        Begin();
        Bubbles.DisableAll();
        GetSpaceLampCB.Enable();
        Shaman.Play("dead", onComplete: LieStill, onStart: () =>
        {
            HideHero();
            Sfx("l08d_sound_39");
        });
        yield return Shaman.PlayAdditional("kill", hideAfterFinish: true);

        ReturnHero();
        // Only the shortfall is added, so the total comes to MaxSpikes whatever he had.
        yield return Hero.AddSpikes(Ziv.MaxSpikes - Hero.SpikesCount);
        SetState("kill");
        WorldEvents.Instance.AddKill(WorldEventsList.KILL_SHAMAN);
        yield return End();
        SaveManager.Instance.Save();
    }

    private void LieStill()
    {
        Shaman.ActivateAnimation("dead", false);
        Shaman.ActivateSprite("deadspr", true);
    }
}
