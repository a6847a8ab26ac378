namespace Game;

/// <summary>A scripted scene about the palm, whose clips often draw the hero.</summary>
public abstract class PalmScene : CutsceneBase
{
    public required MultiObjectAnimation Palm;
}
