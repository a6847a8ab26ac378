/*
 * Sways a row of eyes sideways without end, started a frame apart, and redraws the rope through
 * the root and the eyes in array order.
 */
namespace Game;

/// <summary>Eyes that sway on a rope, each by its own measure.</summary>
public sealed class Fun_Eyes : Component
{
    public required SceneObject Root;
    public required FunEye[] Eyes;
    public required Line Rope;

    /// <summary>Of one swing.</summary>
    public required float Duration;

    protected override void OnFirstFrame() => Run(StartSwaying());

    protected override void OnLateFrame()
    {
        Rope.Points.Clear();
        Rope.Points.Add(Root.Position.XY());
        foreach (var eye in Eyes)
            Rope.Points.Add(eye.Pivot.Position.XY());
    }

    private Steps StartSwaying()
    {
        yield return Globals.Instance.WaitForLoad();
        foreach (var eye in Eyes)
        {
            // Half the amplitude right, then a full one left, centres the swing on the placed
            // position: X 2 with amplitude 1 sways between 2.5 and 1.5.
            eye.Pivot.LocalPosition += new Vector3(eye.Amplitude / 2, 0, 0);
            eye.Pivot.MoveLocalX(eye.Pivot.LocalPosition.X - eye.Amplitude, Duration)
                .Eased(Ease.InOutQuad).Looped(Tween.Forever, yoyo: true);
            yield return Wait.NextFrame;
        }
    }

    public sealed class FunEye
    {
        public required SceneObject Pivot;
        public required float Amplitude;
    }
}
