/*
 * Turns a range of sprite numbers and its cues into frames, and maps a running step count to one
 * of them. The frames are built on first use, which loads the sprite collection and the sequels'
 * libraries, and are then kept. Read must take fields in the order in which Write puts them.
 */
namespace Engine;

/// <summary>A run of sprites in the collection that is named like the clip's library.</summary>
public sealed class Clip(string name, string collection, int firstSprite, int length, IReadOnlyList<Cue> cues)
{
    public string Name => name;

    public float Fps { get; set; } = 24;

    public WrapMode Wrap { get; init; }

    /// <summary>
    /// With 10 frames and a start of 4, step 10 shows frame 4 again and step 11 frame 5. It must
    /// stay below the frame count, because FrameAt divides by the difference.
    /// </summary>
    public int LoopStart { get; init; }

    /// <summary>Clips of other puppets, as "puppet/Clip", whose frames follow its own: a flipbook too large for one atlas.</summary>
    public string[] Sequels { get; init; } = [];

    public ClipFrame[] Frames => field ??= [.. Unroll(), .. Sequels.SelectMany(FramesOf)];

    /// <summary>The frames at which a collection takes over, 0 among them.</summary>
    public IEnumerable<int> CollectionChanges =>
        Enumerable.Range(0, Length).Where(frame => frame == 0 || Frames[frame].Collection != Frames[frame - 1].Collection);

    public float Seconds => Length / Fps;

    /// <summary>
    /// Without sequels the stored count answers, so asking for the length loads no asset.
    /// </summary>
    private int Length => Sequels.Length == 0 ? length : Frames.Length;

    internal bool Repeats => Wrap is not (WrapMode.Once or WrapMode.Single or WrapMode.RandomFrame);

    public static Clip Read(BinaryReader reader, string collection) =>
        new(reader.ReadString(), collection, reader.ReadInt32(), reader.ReadInt32(),
            reader.ReadList(() => new Cue(reader.ReadInt32(), reader.ReadInt32(), reader.ReadSingle(), reader.ReadString())))
        {
            Fps = reader.ReadSingle(),
            Wrap = (WrapMode)reader.ReadByte(),
            LoopStart = reader.ReadInt32(),
            Sequels = reader.ReadList(reader.ReadString),
        };

    public void Write(BinaryWriter writer)
    {
        writer.Write(name);
        writer.Write(firstSprite);
        writer.Write(length);
        writer.WriteList(cues, cue =>
        {
            writer.Write(cue.Frame);
            writer.Write(cue.Int);
            writer.Write(cue.Float);
            writer.Write(cue.Text);
        });
        writer.Write(Fps);
        writer.Write((byte)Wrap);
        writer.Write(LoopStart);
        writer.WriteList(Sequels, writer.Write);
    }

    public bool Shows(int spriteId) => spriteId >= firstSprite && spriteId < firstSprite + length;

    /// <summary>The frame that is shown so many steps after the start.</summary>
    public int FrameAt(int step) => step < Length ? Math.Max(step, 0) : Wrap switch
    {
        WrapMode.Loop or WrapMode.RandomLoop => step % Length,
        WrapMode.LoopSection => LoopStart + (step - LoopStart) % (Length - LoopStart),
        WrapMode.PingPong when Length > 1 => Length - 1 - Math.Abs(step % (2 * Length - 2) - (Length - 1)),
        _ => Length - 1,
    };

    /// <summary>
    /// Takes the library from before the slash and the clip from after it. That clip's frames
    /// include its own sequels, so a chain must not lead back to itself.
    /// </summary>
    private static ClipFrame[] FramesOf(string sequel) =>
        Assets.Need<ClipLibrary>(sequel.Split('/')[0])[sequel.Split('/')[^1]]!.Frames;

    private ClipFrame[] Unroll()
    {
        var sprites = Assets.Need<SpriteCollection>(collection);
        var frames = Enumerable.Range(firstSprite, length).Select(id => new ClipFrame(sprites, id)).ToArray();
        // A cue counts from the clip's first frame, not by sprite number. One outside the range
        // throws, and of two on the same frame the later wins.
        foreach (var cue in cues)
            frames[cue.Frame] = frames[cue.Frame] with { IsTrigger = true, Text = cue.Text, Int = cue.Int, Float = cue.Float };
        return frames;
    }
}
