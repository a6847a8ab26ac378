/*
 * Turns the command line into an immutable set of options that the rest of the harness reads.
 * Parse starts from the defaults and takes words from a queue, and each option replaces the record
 * with a changed copy. Route names, the --list switch and the sheet, listen and look commands are
 * not known to Parse, so a caller must take them off first or get a FormatException.
 */
namespace Rehearsal;

public sealed record Options
{
    /// <summary>
    /// Written by hand: a new option needs a line here, a property and a case in Parse, and the
    /// defaults named here (1280x720, every 2 s) repeat those of the properties.
    /// </summary>
    public const string Usage = """
        ./rehearse --list
        ./rehearse ROUTE                 play a route headless
            --seed N                     another roll of the dice
            --data DIR                   keep the saves there, and begin with what it holds
            --reload                     start the game afresh after each save that leaves the player in control
            --cards                      as each chapter card is made: Exit through the in-game menu, start the game
                                         again, open that card from the main menu's chapter list, check that it opens as
                                         it was made (scene, place, facing, items, spikes, music, loops) and go on from there
            --monkey N                   from each of the route's saves, N random taps and drags
            --window                     draw every frame
            --size WxH                   the window's size (1280x720)
            --stills DIR                 a picture per step, and one every 2 s (--every S) of a scripted scene
            --from TEXT                  take stills only from the first step whose name holds that text
            --seams                      say where Ziv doubles, jumps or vanishes between one actor and the next; with
                                         --stills, a picture as he passes from one actor to the next and at each seam
            --timing                     per scene: logic and frame times (median, p99), the worst frame shown and under
                                         the loading cover, read and build time, peak memory; with --window the fill limit
                                         (six textured sheets over the window) and p99 against it; the speed of the run
            --verbose                    print the steps and the game's log
        ./rehearse sheet PUPPET OUT.png [CLIP…]    clips as strips of poses
        ./rehearse listen SOUND OUT.wav            a sound or a score
        ./rehearse look SCENE --stills DIR [--fixtures] X,Y,ZOOM…   the scene from those camera places
        """;

    /// <summary>
    /// Director multiplies this by 1000 and adds the save's index to seed each monkey.
    /// </summary>
    public int Seed { get; init; } = 1;

    /// <summary>
    /// Parse makes it a full path, so a later change of the working directory does not move the
    /// saves.
    /// </summary>
    public string? Data { get; init; }

    public bool Reload { get; init; }

    public bool Cards { get; init; }

    /// <summary>
    /// Moves per save; at 0 Director neither keeps snapshots nor sends the monkey out.
    /// </summary>
    public int Monkey { get; init; }

    public bool Window { get; init; }

    public (int Width, int Height) Size { get; init; } = (1280, 720);

    /// <summary>
    /// Null means that Photographer takes no pictures.
    /// </summary>
    public string? Stills { get; init; }

    /// <summary>
    /// Counted in seconds of scripted frames only, which Photographer adds up across scenes.
    /// </summary>
    public float Every { get; init; } = 2;

    /// <summary>
    /// Matched without regard to case; once a step has matched, stills go on to the end of the run.
    /// </summary>
    public string From { get; init; } = "";

    public bool Seams { get; init; }

    public bool Timing { get; init; }

    public bool Verbose { get; init; }

    /// <summary>What the game finds in place of environment variables.</summary>
    public Dictionary<string, string> Settings { get; init; } = [];

    public static Options Parse(IEnumerable<string> arguments)
    {
        var (options, words) = (new Options(), new Queue<string>(arguments));
        while (words.TryDequeue(out var word))
        {
            // An option given twice keeps its last value. A size must split into exactly two parts
            // at the x: 640x480 passes, while 640 alone falls through to the error at the end. The
            // verbose case builds a new dictionary because a copied record shares the old one, and
            // adding to that would change the earlier options too.
            options = word switch
            {
                "--seed" => options with { Seed = int.Parse(Value()) },
                "--data" => options with { Data = Path.GetFullPath(Value()) },
                "--reload" => options with { Reload = true },
                "--cards" => options with { Cards = true },
                "--monkey" => options with { Monkey = int.Parse(Value()) },
                "--window" => options with { Window = true },
                "--size" when Value().Split('x') is [var width, var height] =>
                    options with { Size = (int.Parse(width), int.Parse(height)) },
                "--stills" => options with { Stills = Value() },
                "--every" => options with { Every = float.Parse(Value()) },
                "--from" => options with { From = Value() },
                "--seams" => options with { Seams = true },
                "--timing" => options with { Timing = true },
                "--verbose" => options with { Verbose = true, Settings = new(options.Settings) { [DeveloperTools.LogSetting] = "on" } },
                _ => throw new FormatException($"'{word}' makes no sense here."),
            };

            // Takes the next word whatever it looks like, so a value may itself begin with dashes.
            string Value() => words.TryDequeue(out var value) ? value : throw new FormatException($"{word} needs a value.");
        }
        return options;
    }
}
