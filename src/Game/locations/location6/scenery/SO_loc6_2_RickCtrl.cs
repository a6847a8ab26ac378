/*
 * Checks the hero's distance once a second and turns each change between near and away into one
 * reaction. Watch waits for the load and opens the "rick" channel that both reactions use, then
 * calls Greet and Rest by turns, with _zivNear holding which came last. Both chain their clips
 * through completion callbacks and share one delayed call, keyed by SoundOff, that silences the
 * loop.
 */
namespace Game;

/// <summary>
/// The little creature after the theft: when the hero comes near it waves to him, or, if he carries seven spikes or more,
/// cowers; it falls quiet after ten seconds, and goes back to its rest when he leaves.
/// </summary>
public sealed class SO_loc6_2_RickCtrl : StoryScript
{
    private const int Fearsome = 7;
    private const float QuietAfter = 10;
    private const string SoundOff = "rick-quiet";

    public required MultiObjectAnimation Rick;
    public required CircleArea RickSfx;

    public float Range = 5;

    private bool _zivNear;

    protected override void OnFirstFrame() => Run(Watch());

    /// <summary>
    /// The pending call is held by Delay.Instance, so unless cancelled here it could still fire
    /// once this script is disabled.
    /// </summary>
    protected override void OnDisable() => Delay.Instance.RemoveInvokeWithDelay(SoundOff);

    /// <summary>
    /// Height is ignored, and a hero exactly Range away is not near.
    /// </summary>
    private bool HeroIsNear => MathF.Abs(Hero.Owner.Position.X - Rick.Owner.Position.X) < Range;

    private static bool Fearful => Hero.SpikesCount >= Fearsome;

    private Steps Watch()
    {
        yield return Globals.Instance.WaitForLoad();
        Rick.Play("idle");
        Sounds.AddChannel("rick", SoundManager.MixerGroups.Sfx);
        while (true)
        {
            yield return Seconds(1);
            if (!_zivNear && HeroIsNear)
                Greet();
            else if (_zivNear && !HeroIsNear)
                Rest();
        }
    }

    private void Greet()
    {
        _zivNear = true;
        Delay.Instance.RemoveInvokeWithDelay(SoundOff);
        if (Fearful)
        {
            Sounds.PlaySound2D("rick", "l08d_sound_37", RickSfx, loop: true);
            Rick.Play("scared_in", onComplete: () => Rick.Play("scared_loop"));
        }
        else
        {
            Rick.Play("wave_in", onComplete: () =>
            {
                Rick.Play("wave_loop");
                Sounds.PlaySound2D("rick", "l08d_sound_38", RickSfx, loop: true);
            });
        }
        // The ten seconds run from the greeting, so the waving sound, begun only after wave_in,
        // loops for less.
        Delay.Instance.InvokeWithDelay(() =>
        {
            if (_zivNear)
                Sounds.StopChannel("rick");
        }, QuietAfter, SoundOff);
    }

    private void Rest()
    {
        _zivNear = false;
        Rick.Play(Fearful ? "scared_toidle" : "wave_toidle", onComplete: () =>
        {
            Sounds.StopChannel("rick");
            Rick.Play("idle");
            Delay.Instance.RemoveInvokeWithDelay(SoundOff);
        });
    }
}
