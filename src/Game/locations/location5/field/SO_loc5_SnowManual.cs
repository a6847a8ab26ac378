namespace Game;

/// <summary>Snow that the wind lifts here and there: each flurry blows only while the view is near it.</summary>
public sealed class SO_loc5_SnowManual : StoryScript
{
    private const float PollSeconds = 0.5f;
    private const float Reach = 30;

    public SceneObject[] SnowHolders = [];

    private float _timer;

    protected override void OnFrame()
    {
        _timer += Clock.Delta;
        if (_timer < PollSeconds)
            return;
        _timer = 0;
        var viewX = View.Owner.Position.X;
        foreach (var holder in SnowHolders)
            holder.Active = Math.Abs(holder.Position.X - viewX) < Reach;
    }
}
