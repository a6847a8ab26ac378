namespace Game;

/// <summary>The data file in the bundle of an <see cref="AtlasMovieFromBundle"/>.</summary>
public sealed class AnimationHolder
{
    public required ClipLibrary AnimationLink;
}
