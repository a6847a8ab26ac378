namespace Game;

/// <summary>Makes one animator the shadow of another.</summary>
public sealed class AnimMirror : Component
{
    /// <summary>The one that leads.</summary>
    public required ClipAnimator DestAnimator;

    /// <summary>The one that follows.</summary>
    public required ClipAnimator SrcAnimator;

    /// <summary>Follows only while the leader is on screen.</summary>
    public bool ifVisible = true;

    protected override void OnEnable() => SrcAnimator.Sprite.Running = false;

    protected override void OnLateFrame()
    {
        var (leader, follower) = (DestAnimator, SrcAnimator);
        follower.Sprite.Running = leader.Sprite.Running;
        if (!leader.Playing || (ifVisible && !leader.Sprite.IsVisible))
            return;
        follower.SetFrame(leader.PreviousFrame);
        follower.Sprite.FlipX = leader.Sprite.FlipX;
    }
}
