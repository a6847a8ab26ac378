/*
 * Plays the wheel-and-eye puzzle in location2 from a seeded scramble. Both tests start in
 * AtThePuzzle, which moves Prick into play and waits for the GuruPuzzleReady state. Wheels and
 * Eyes read the controller afresh at each use, so a test keeps a copy to compare with later.
 */
using Rehearsal;

namespace Game.Tests;

public sealed class GuruPuzzleTests
{
    private static GuruPuzzleController Puzzle => Scenes.FindAll<GuruPuzzleController>().Single();

    private static int[] Wheels => [.. GuruPuzzleController.Places.Select(Puzzle.GetState)];

    private static bool[] Eyes => [.. GuruPuzzleController.Places.Select(Puzzle.IsOpen)];

    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 12)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void A_scramble_survives_a_reload_and_can_be_solved(int seed)
    {
        using var player = AtThePuzzle(seed);
        var scramble = Wheels;

        player.Relaunch();
        player.UntilInControl();

        Assert.Equal(scramble, Wheels);
        player.SolveGuruPuzzle();
    }

    [Fact]
    public void A_tap_turns_one_wheel_and_changes_every_eye_but_not_while_that_wheel_turns()
    {
        using var player = AtThePuzzle(seed: 1);
        Puzzle.Turn(0);
        // Copied after Turn(0), so wheels[0] already counts that turn, and the tap just below must
        // add nothing to it.
        var (wheels, eyes) = (Wheels, Eyes);

        Puzzle.Tap(0);
        Assert.Equal(wheels, Wheels);
        Assert.Equal(eyes, Eyes);

        player.Wait(1);
        player.TapEye(0);
        // A wheel's state runs from 1 to 4 and wraps: 3 gives 3 % 4 + 1 = 4, and 4 gives 1.
        Assert.Equal([wheels[0] % 4 + 1, .. wheels[1..]], Wheels);
        Assert.Equal(eyes.Select(open => !open), Eyes);
    }

    private static Player AtThePuzzle(int seed)
    {
        var player = new Player("location2", new Options { Seed = seed });
        player.UntilInControl();
        player.Find<CS_KickOrPrickAss>("Prick").MoveToPlay();
        player.Until(() => SceneEventsManager.Instance.GetState("GuruPuzzleReady"));
        player.UntilInControl();
        return player;
    }
}
