namespace Engine;

/// <summary>What a clip does when it runs out of frames. Saves hold these numbers.</summary>
public enum WrapMode
{
    Loop = 0,

    /// <summary>Plays through, then repeats from <see cref="Clip.LoopStart"/>.</summary>
    LoopSection = 1,
    Once = 2,
    PingPong = 3,

    /// <summary>Shows one frame, picked by chance.</summary>
    RandomFrame = 4,

    /// <summary>Loops from a frame picked by chance, so that a crowd is out of step.</summary>
    RandomLoop = 5,

    /// <summary>Shows the first frame only.</summary>
    Single = 6,
}
