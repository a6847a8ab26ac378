/*
 * Maps the first word of a recipe line to the function that plays it and the settings it falls
 * back on. Cook looks the word up, lays Defaults under the line's own settings, works out a length
 * and hands them to Play in a Take. Many families share a function and differ only in their
 * settings. Sustains lets Cook stretch a family round a loop, and gives it a fading shape when it
 * plays for its len alone.
 */
namespace Bakery;

/// <summary>A way of making sound, with the settings that give it its character.</summary>
/// <param name="Sustains">In a loop it goes all the way round, unless it is given a length.</param>
internal sealed record Family(Func<Take, float[]> Play, string Defaults, bool Sustains = false)
{
    /// <summary>
    /// Cook splits Defaults at single spaces. Only voice has no len, because its length follows
    /// from its letters, and Cook also asks for it by this very key. A pitch with slashes glides
    /// over the sound, so 330/760/900 passes 545 a quarter of the way and 760 halfway, but modes
    /// are ratios that ring together. Families that sustain leave shape unset, as Cook supplies
    /// one; struck ones need none, because their modes die away within len.
    /// </summary>
    public static readonly Dictionary<string, Family> All = new()
    {
        ["pop"] = new(Physical.Strike, "len=.14 pitch=330/760/900 noise=.1"),
        ["thud"] = new(Physical.Strike, "len=.35 pitch=130/75/62/58 modes=1/1.6/2.4/3.7 noise=.9"),
        ["knock"] = new(Physical.Strike, "len=.13 pitch=480 modes=1/1.58/2.57/4.1 noise=.5"),
        ["clank"] = new(Physical.Strike, "len=.8 pitch=420 modes=1/1.47/2.09/2.76/3.9/5.4 noise=.2"),

        ["whoosh"] = new(Physical.Air, "len=.35 pitch=300/1300/400 q=2 shape=0/.4/1/.25/0"),
        ["puff"] = new(Physical.Air, "len=.25 pitch=1100/450 q=.8 shape=1/.35/.1/0"),
        ["wind"] = new(Physical.Air, "len=4 pitch=450 q=3 gust=.6 rate=.6", true),
        ["rumble"] = new(Physical.Air, "len=3 pitch=110 q=1 gust=.6 rate=11", true),
        ["hiss"] = new(Physical.Air, "len=1 pitch=2200 q=.7 gust=.2 rate=8", true),

        ["crack"] = new(Physical.Grains, "len=.2 rate=130/40 pitch=1700 spread=.8 ring=.018 noise=.7 shape=1/.4/.15"),
        ["rattle"] = new(Physical.Grains, "len=.7 rate=55 pitch=1100 spread=.35 ring=.035 noise=.25", true),
        ["rustle"] = new(Physical.Grains, "len=.8 rate=320 pitch=2400 spread=.9 ring=.015 noise=1", true),
        ["rubble"] = new(Physical.Grains, "len=1.5 rate=45/25/6 pitch=380 spread=1.3 ring=.07 noise=.7 shape=1/.7/.25"),
        ["bubbles"] = new(Physical.Grains, "len=1 rate=22 pitch=520 spread=.8 ring=.09 rise=.8", true),
        ["splash"] = new(Physical.Grains, "len=.7 rate=900/150/15 pitch=1100 spread=1.3 ring=.045 rise=.6 noise=.45 shape=1/.4/.15"),
        ["squelch"] = new(Physical.Grains, "len=.3 rate=170 pitch=350/1100 spread=.35 ring=.03 rise=1.2 noise=.25 shape=.5/1/.3"),
        ["sparkle"] = new(Physical.Grains, "len=1 rate=16 pitch=1800 spread=.6 ring=.9 tuned=1", true),

        ["buzz"] = new(Physical.Reed, "len=1 pitch=190 color=900 q=2 rough=.02 body=.3 vibrato=.03 rate=7", true),
        ["motor"] = new(Physical.Reed, "len=2 pitch=28 color=260 q=3 rough=.05 body=.15", true),
        ["creak"] = new(Physical.Reed, "len=.6 pitch=28/75/45 color=520 q=14 rough=.22 shape=.2/1/.8/0"),
        ["squeak"] = new(Physical.Reed, "len=.18 pitch=650/980/760 color=1300 q=3 rough=.015 body=.3 shape=.2/1/0"),
        ["twang"] = new(Physical.Reed, "len=.6 pitch=98 color=350/1300/600/950/500 q=8 body=.08 shape=1/.7/.35/.12/0"),
        ["zap"] = new(Physical.Reed, "len=.4 pitch=130/70 color=1900/700 q=3 rough=.6 body=.15 shape=1/.5/.7/0"),

        ["whistle"] = new(Physical.Tone, "len=.6 pitch=900 vibrato=.012 breath=.15 shape=0/1/1/.8/0"),
        ["boing"] = new(Physical.Tone, "len=.55 pitch=170/300/330 vibrato=.25/.08 rate=15 bright=.5 shape=1/.6/.25/0"),
        ["drone"] = new(Physical.Tone, "len=4 pitch=110 bright=.55 breath=.1", true),

        ["voice"] = new(Speech.Say, "pitch=220"),
    };
}
