namespace Game;

/// <summary>The snail at the hookah draws, holds it, breathes out in bliss and fills up again, for as long as the party lasts.</summary>
public sealed class KalyanchikCtrl : StoryScript
{
    public required MultiObjectAnimation Kalianchik;
    public required CircleArea SoundArea;

    protected override void OnFirstFrame() => Run(Smoke());

    private Steps Smoke()
    {
        yield return Globals.Instance.WaitForLoad();
        Kalianchik.PlayAdditional("sos1");
        Kalianchik.PlayAdditional("sos2");
        for (var first = true; ; first = !first)
        {
            var toke = Kalianchik.Play("idle");
            var take = first ? 1 : 2;
            Sounds.PlaySound2D($"l04_sc05_snail_toke_{take}", SoundArea);
            Later(3.5f, $"l04_sc05_snail_phhh_{take}");
            Later(4.4f, $"l04_sc05_snail_kaif_{take}");
            Later(7, "l04_sc05_snail_prepare_4nexttoke");
            yield return toke;
        }
    }

    private void Later(float delay, string sound) => Sounds.PlaySound2DWithDelay(delay, sound, SoundArea, View.Owner, pan: true);
}
