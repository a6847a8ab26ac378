namespace Game;

/// <summary>The worm's channels, and the rider's grumbles that go with its idle clips.</summary>
public static class WormSounds
{
    public const string Worm = "worm", Stomach = "stomach", Eel = "electrug";

    public const string RiderGrumble = "l_06.1__10_Rider_on_the_worm1", RiderMutter = "l_06.1__09_Rider_on_the_worm2";

    /// <summary>The frame's event says which of the rider's two sounds it is: 0 his grumble, any other his mutter.</summary>
    public static Action<ClipFrame> Rider(CircleArea area, float volume = 0.5f) => frame =>
        SoundManager.Instance.PlaySound2D(Worm, frame.Int == 0 ? RiderGrumble : RiderMutter, area, volumeCoef: volume);
}
