namespace Game;

/// <summary>
/// A small thing lying loose, whose bubble can be seen from afar: Ziv licks it up only when he is out and about, not while he
/// is hidden in a scene of his own (looking out of one of the face's viewers, say), where he could never walk up to it.
/// </summary>
public sealed class LooseThing : StoryScript
{
    public required CS_loc7_TakeSmall Pick;

    public void Take()
    {
        if (Hero.isActive)
            Pick.Play();
    }
}
