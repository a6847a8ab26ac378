/*
 * Parents the roller sprite to the hero and gives it, late in each frame, the picture that matches
 * the frame of his body clip. LinkToZiv starts this and HideRollers ends it. After loading,
 * Restore links the rollers again if the saved state asks for it, or else swaps the two scene
 * bubbles.
 */
namespace Game;

/// <summary>Hair rollers that ride on the hero, with a picture for each frame of his walk and his turn.</summary>
public sealed class RollersOnZiv : Component
{
    private const int FirstWalkPicture = 1;
    private const int FirstTurnPicture = 12;

    public required Sprite RollerSprite;
    public required ClickBubble FromSceneWithRollers;
    public required ClickBubble FromScene;
    public required ClickBubble UseRollersClickBubble;

    private bool _enabled;
    private int _picture;

    public void LinkToZiv()
    {
        _enabled = Ziv.Instance.isAnimIdleDisabled = RollerSprite.Owner.Active = true;
        RollerSprite.Owner.SetParent(Ziv.Instance.Owner, keepPlace: false);
        RollerSprite.Owner.LocalPosition = Vector3.Zero;
    }

    public void HideRollers() => _enabled = RollerSprite.Owner.Active = false;

    protected override void OnFirstFrame() => this.WhenLoaded(Restore);

    protected override void OnLateFrame()
    {
        if (!_enabled)
            return;
        var body = Ziv.Instance.SpriteAnimator;
        // In other clips the rollers keep the last picture and mirroring they were given.
        if (body.CurrentClip?.Name is not ("Walk" or "Turn"))
            return;
        RollerSprite.FlipX = body.Sprite.FlipX;
        // Frame 3 of Turn gives 12 + 3 = 15, and so the picture "Ziv_walk_bigudy0015".
        Wear((body.CurrentClip.Name == "Walk" ? FirstWalkPicture : FirstTurnPicture) + body.CurrentFrame);
    }

    private void Wear(int picture)
    {
        // The name is built and set only when the number changes, not on each drawn frame.
        if (picture != _picture)
            RollerSprite.Picture = $"Ziv_walk_bigudy{_picture = picture:D4}";
    }

    private void Restore()
    {
        if (!SceneEventsManager.Instance.GetState("RollersOnZiv"))
            return;
        if (UseRollersClickBubble.Enabled)
            LinkToZiv();
        else
            (FromScene.Enabled, FromSceneWithRollers.Enabled) = (true, false);
    }
}
