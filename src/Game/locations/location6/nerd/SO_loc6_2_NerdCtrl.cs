namespace Game;

/// <summary>The nerd's fire burns and the rain drums on his roof, whether he still sits there or has fled.</summary>
public sealed class SO_loc6_2_NerdCtrl : StoryScript
{
    private const string RoofChannel = "nerdroof";

    public required MultiObjectAnimation Nerd;
    public required CircleArea SfxNerd;

    protected override void OnFirstFrame() => Run(Start());

    private Steps Start()
    {
        yield return Globals.Instance.WaitForLoad();
        Sounds.AddChannel(RoofChannel, SoundManager.MixerGroups.Loop);
        Nerd.PlayAdditional("fire");
        if (State("afraid"))
            Nerd.DisableMain();
        else
            Nerd.Play("idle");
        Sounds.PlaySound2D(RoofChannel, "Dozhd2-krysha-loop", SfxNerd, loop: true);
    }
}
