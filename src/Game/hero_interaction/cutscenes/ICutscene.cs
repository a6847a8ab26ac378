namespace Game;

public interface ICutscene
{
    bool isPlaying { get; }

    /// <summary>Called once, when the scene ends, and then forgotten.</summary>
    Action? OnComplete { get; set; }

    void Play();

    /// <summary>Walks the hero to where the scene takes place, and plays it there.</summary>
    void MoveToPlay();
}
