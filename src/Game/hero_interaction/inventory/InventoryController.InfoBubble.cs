/*
 * Grows a bubble with an item's picture over the hero, holds it for six seconds and shrinks it
 * again. One sequence, kept in _infoShow, moves the bubble with the hero and ends in
 * HideInventoryBubble, which also cuts it short when the bubble is switched off or the game leaves
 * its normal mode.
 */
namespace Game;

// A thought bubble over the hero that shows what an item is for.
public sealed partial class InventoryController
{
    private const string Bubble = "bubble";
    private const string Dismissal = "HideBubbleCA";

    public required MultiObjectAnimation InfoBubble;

    /// <summary>The picture of each kind of item, by its number.</summary>
    public string[] InfoBubbleLinks = [];

    private Tween? _infoShow;

    public void ShowInventoryBubble(int id)
    {
        // The id is a position in Items, not a kind of item; one out of range does nothing.
        if (_infoShow is { IsPlaying: true } || !Ziv.Instance.isActive || Items.ElementAtOrDefault(id) is not { } item)
            return;
        if (InfoBubbleLinks.ElementAtOrDefault((int)item.ItemType) is not { Length: > 0 } link)
        {
            Log.Error("ENGINE= Link is empty");
            return;
        }

        SetCloseDelay(defaultCloseDelay);
        FollowingCamera.Instance.MoveToZiv(0, 3, 1.5f, 1, Ease.InOutQuad, cameraCrop: true);
        InfoBubble.GetSprite("info")!.Picture = link;
        var bubble = InfoBubble.ActivateSprite(Bubble, true)!.Owner;
        // A shrink still running from the last hide would work against the growth and switch the
        // bubble off at its end.
        bubble.KillTweens();
        bubble.LocalScale = Vector3.Zero;
        InfoBubble.ActivateObject(Dismissal, true);

        _infoShow = new Sequence().Then(bubble.ScaleTo(1, 0.5f)).Pause(6).Call(HideInventoryBubble).On(this).OnUpdate(() =>
        {
            bubble.Position = (Ziv.Instance.Owner.Position.XY() + new Vector2(0.425f, 0)).WithZ(-200);
            if (!bubble.Active || Globals.Instance.GameMode != Globals.GameModes.Game)
                HideInventoryBubble();
        });
    }

    public void HideInventoryBubble()
    {
        Log.Info("Hide info bubble");
        // Stops the per-frame update too, or it would call this method again on each frame once
        // the bubble is off.
        _infoShow?.Kill();
        InfoBubble.ActivateObject(Dismissal, false);
        var bubble = InfoBubble.GetSprite(Bubble)!.Owner;
        bubble.ScaleTo(0, 0.5f).OnComplete(() => bubble.Active = false);
    }
}
