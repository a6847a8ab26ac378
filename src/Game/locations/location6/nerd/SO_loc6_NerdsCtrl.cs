namespace Game;

/// <summary>
/// The nerds by the road keep to themselves until Ziv comes near; then they turn to him and ask for help. Once he holds the
/// eel they stay as they are, and after the first shock they celebrate for good.
/// </summary>
public sealed class SO_loc6_NerdsCtrl : StoryScript
{
    /// <summary>Ziv is near them strictly between these.</summary>
    public const float NearFrom = -15, NearTo = 3;

    private const float StartDelay = 3, PollSeconds = 1, WinDelayMin = 4, WinDelayMax = 6;

    public required MultiObjectAnimation Nerds;
    public required ClickBubble NerdsQuestClickBubble;
    public required CircleArea SfxArea;

    private bool _nearNerds, _transition;

    public bool NearNerds
    {
        set
        {
            if (value == _nearNerds || _transition)
                return;
            (_nearNerds, _transition) = (value, true);
            Voice(value ? "nerds_friend_start" : "nerds_friend_end");
            Nerds.Play(value ? "toidle2" : "toidle1", onComplete: value ? Friendly : Aloof);
        }
    }

    /// <summary>After the first shock: a while later the winner cheers again, and goes on dancing.</summary>
    public void PlayBotanWinSfx() => Run(Celebrate());

    protected override void OnFirstFrame() => Run(Watch());

    private Steps Watch()
    {
        yield return Globals.Instance.WaitForLoad();
        yield return Seconds(StartDelay);
        if (State("nerd1shock"))
        {
            PlayBotanWinSfx();
            yield break;
        }

        Sounds.AddChannel(NerdSounds.Nerds);
        Nerds.Play("idle1", onTrigger: Among);
        while (true)
        {
            yield return Seconds(PollSeconds);
            if (Mode != Globals.GameModes.Game)
                continue;
            if (Inventory.HasItem(ItemTypes.Electrug))
                yield break;
            NearNerds = Hero.Owner.Position.X is > NearFrom and < NearTo;
        }
    }

    private void Friendly()
    {
        Nerds.Play("idle2", onTrigger: frame =>
        {
            if (frame.Int == 0)
                Voice("nerds_friend_loop");
        });
        NerdsQuestClickBubble.Enable();
        _transition = false;
    }

    private void Aloof()
    {
        Nerds.Play("idle1", onTrigger: Among);
        _transition = false;
        NerdsQuestClickBubble.Disable();
    }

    private void Among(ClipFrame frame)
    {
        if (frame.Int == 0)
            Voice("l_06.1__06_gopniki-1");
    }

    private void Voice(string sound, float volume = 0.5f) => Sounds.PlaySound2D(NerdSounds.Nerds, sound, SfxArea, volumeCoef: volume);

    private Steps Celebrate()
    {
        yield return Seconds(Chance.Between(WinDelayMin, WinDelayMax));
        Voice(NerdSounds.Wins, 1);
        yield return Nerds.Play("win");
        Nerds.Play("winloop");
    }
}
