namespace Game;

/// <summary>
/// The king's end of the forest, after the theft: the same trees in the same sickly green, where the little king sits with his
/// empty box and waits for the energon. Ziv only ever comes here by the elevator, and lands aboard.
/// </summary>
public sealed class Enter_Location7_2 : ForestEntry
{
    /// <summary>Here the energon is always gone, whatever the world remembers.</summary>
    protected override bool EnergonGone => true;

    protected override Steps FirstStart()
    {
        yield return Wait.For(FirstLanding());
        OpenOn(Arrive);
        HelpManager.Instance.HelpEnabled = true;
        InitWorldColor();
    }
}
