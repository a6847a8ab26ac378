namespace Game;

/// <summary>The barman mixes for twenty seconds, then serves a guest, who drinks it down; and so on all night.</summary>
public sealed class BarmenController : StoryScript
{
    private const float Mixing = 20;

    public required MultiObjectAnimation Barmen;
    public required CircleArea SoundArea;

    protected override void OnFirstFrame() => this.WhenLoaded(() => Run(Serve()));

    private Steps Serve()
    {
        while (true)
        {
            Barmen.Play("loop");
            yield return Seconds(Mixing);
            var drink = Barmen.Play("drink");
            Sounds.PlaySound2D("l04_sc09_drinking_visitor", SoundArea, View.Owner);
            Sounds.PlaySound2D("l04_sc09_plumping_bartender", SoundArea, View.Owner);
            yield return drink;
        }
    }
}
