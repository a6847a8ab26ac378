/*
 * Swaps the help and roar bubbles for the drum's, plays the roar with two echoes, then hides the
 * hero while "lavina" runs. The sprite and overlay it leaves behind set the stage for
 * CS_loc5_GetDrum. The spike and the kill are added before the save.
 */
namespace Game;

/// <summary>Ziv roars at the hill. The echo brings the snow down on the frozen shaman, and only the branch with the drum sticks out.</summary>
public sealed class CS_loc5_RoarChoo3 : FrozenShamanScene
{
    private const string RoarChannel = "roar";

    public required ClickBubble GetDrumClickBubble, Choo3HelpClickBubble, Choo3RoarClickBubble;

    protected override Steps Cutscene()
    {
        yield return BeginOnSlope(time: 2);
        Disable(Choo3HelpClickBubble, Choo3RoarClickBubble);
        Enable(GetDrumClickBubble);
        HeroPlays("Roar", Directions.LEFT);
        Sounds.AddChannel(RoarChannel);
        Sounds.PlaySoundWithDelay(RoarChannel, "roar_echo", 0.25f);
        Sounds.SetChannelVolume(RoarChannel, 0.35f);
        Sounds.PlaySoundWithDelay(RoarChannel, "roar_echo", 1.2f);
        yield return Seconds(1.5f);

        yield return Choo3.Play("lavina", onStart: () =>
        {
            Choo3.ActivateSprite("snow", false);
            Choo3.ActivateSprite("branch1", false);
            HideHero();
            Sfx("l05_s01_avalanche");
        });
        // Shown before "lavina" is switched off, so the branch does not vanish between clip and
        // sprite.
        Choo3.ActivateSprite("branch3", true);
        ReturnHero();
        Choo3.ActivateAnimation("lavina", false);
        // CS_loc5_GetDrum turns this overlay off as "getdrum" starts.
        Choo3.PlayAdditional("drum");
        Sounds.RemoveChannel(RoarChannel);
        yield return Hero.AddSpikes(1);

        CountTheKill();
        yield return SettleView();
        EndAndSave();
    }
}
