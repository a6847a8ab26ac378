namespace Game;

/// <summary>Only the rain near the camera falls: every tenth of a second each piece is shown within reach of the view, hidden beyond.</summary>
public sealed class SO_loc6_RainCtrl : StoryScript
{
    private const float PollSeconds = 0.1f;

    public SceneObject[] RainParts = [];

    public float ActiveDist = 25;

    protected override void OnFirstFrame() => Run(Follow());

    private Steps Follow()
    {
        while (true)
        {
            yield return Seconds(PollSeconds);
            var viewX = View.Owner.Position.X;
            foreach (var part in RainParts)
                part.Active = MathF.Abs(part.Position.X - viewX) < ActiveDist;
        }
    }
}
