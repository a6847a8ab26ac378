namespace Game;

/// <summary>
/// The little king of the clearing: every few seconds he steps out of his stump to survey his realm and goes back in;
/// once the energon has been taken he runs about his clearing screaming, for good.
/// </summary>
public sealed class SO_loc7_KingCtrl : StoryScript
{
    private const string Channel = "king";

    /// <summary>Where he runs, again and again, in panic, and how long each stretch takes.</summary>
    private static readonly (Vector3 To, float Seconds)[] Panic =
    [
        (new Vector3(-7.2f, -28.94f, 1), 2),
        (new Vector3(6.28f, -27.21f, 1), 4),
        (new Vector3(0.074f, -28.479f, 1), 2),
    ];

    /// <summary>Main clips "loop", "out", "in", "panic".</summary>
    public required MultiObjectAnimation King;

    public required CircleArea KingSfxArea;

    protected override void OnFirstFrame() => Run(Begin());

    private Steps Begin()
    {
        yield return Globals.Instance.WaitForLoad();
        Sounds.AddChannel(Channel);
        if (State("earthquake"))
        {
            Run(RunAbout());
            yield break;
        }
        King.Play("loop");
        while (true)
        {
            if (State("earthquake"))
            {
                Run(RunAbout());
                yield break;
            }
            yield return Seconds(5);
            Sounds.PlaySound2D(Channel, "l07_king1", KingSfxArea);
            yield return King.Play("out");
            Sfx("l07_king2");
            yield return King.Play("in");
            King.Play("loop");
        }
    }

    private Steps RunAbout()
    {
        King.Play("panic");
        Sounds.PlaySound2D(Channel, "l08d_sound_62", KingSfxArea, loop: true);
        var runner = King.Owner;
        while (true)
        {
            foreach (var (to, seconds) in Panic)
                yield return runner.MoveLocalTo(to, seconds).Done;
        }
    }
}
