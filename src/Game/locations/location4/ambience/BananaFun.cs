namespace Game;

/// <summary>Now and then a banana boat full of riders rushes along the sea, one way and then back. A panic ends the rides.</summary>
public sealed class BananaFun : StoryScript
{
    private const float FirstPause = 10;
    private const float Reach = 60;
    private const string Water = "l04_sc08_water_loop";
    private const string Joy = "l04_sc08_scream_of_joy";
    private const string Fear = "l04_sc08_scream_of_fear";

    // Timed from the start of a ride, however long it takes.
    private static readonly (float Delay, string Sound)[] Screams = [(3.8f, Joy), (4.5f, Fear), (11.1f, Joy), (11.8f, Fear)];

    public required MultiObjectAnimation Banana;

    /// <summary>Moved along its local x.</summary>
    public required SceneObject BananaT;

    /// <summary>Seconds between rides, least and most; the first pause is always the same.</summary>
    public required Vector2 WaitTime;

    /// <summary>Seconds a ride takes.</summary>
    public required float RunTime;

    public required CircleArea SoundArea;

    private float _dir = -1;
    private bool _first = true;

    private static bool Scared => State("scared");

    private static SceneObject Ears => View.Owner;

    protected override void OnFirstFrame() => this.WhenLoaded(() => Run(Rides()));

    private Steps Rides()
    {
        Log.Info("LOCAL= Banana start");
        if (Scared)
            yield break;
        while (true)
        {
            var pause = Chance.Between(WaitTime.X, WaitTime.Y);
            if (_first)
                (_first, pause) = (false, FirstPause);
            if (Scared)
                yield break;
            yield return Seconds(pause);
            yield return Ride();
            _dir = -_dir;
            Banana.FlipX = !Banana.FlipX;
            Banana.Stop();
        }
    }

    private Wait Ride()
    {
        Banana.Play("run");
        Sounds.PlaySound2D(Water, SoundArea, Ears, loop: RunTime, pan: true);
        foreach (var (delay, scream) in Screams)
            Sounds.PlaySound2DWithDelay(delay, scream, SoundArea, Ears, pan: true);
        return BananaT.MoveLocalX(_dir * Reach, RunTime).Done;
    }
}
