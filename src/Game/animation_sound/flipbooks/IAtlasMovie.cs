namespace Game;

/// <summary>Plays the clip of its object's animator, and keeps that clip's atlases in memory only while they are needed.</summary>
public interface IAtlasMovie
{
    /// <summary>Whether an actor should play through this at all.</summary>
    bool AtlasMovieEnabled { get; }

    void Play();

    void Play(Action? onComplete);

    /// <param name="hideDelay">Seconds from the end until the object is hidden; negative keeps it shown.</param>
    void Play(Action? onComplete, float hideDelay);

    /// <param name="onStart">Called once the first frame can be seen.</param>
    void Play(Action? onComplete, Action? onStart);

    /// <summary>Gets the picture ready without playing.</summary>
    Wait Preload(Action? onComplete = null);

    /// <param name="onComplete">No player calls it.</param>
    void Unload(Action? onComplete = null);
}
