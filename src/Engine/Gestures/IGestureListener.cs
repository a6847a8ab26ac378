namespace Engine;

public interface IGestureListener
{
    /// <summary>Asked when a finger goes down or the wheel turns. A refused touch is ignored until it ends.</summary>
    bool ShouldProcessTouch(Vector2 position);

    void OnTap(Touch tap);

    /// <summary>Follows the second tap, which is told as a tap of its own too.</summary>
    void OnDoubleTap(Touch tap);

    void OnDrag(Drag drag);

    void OnPinch(Pinch pinch);

    void OnFingerDown(Touch finger)
    {
    }

    void OnFingerMove(Touch finger)
    {
    }

    void OnFingerUp(Touch finger)
    {
    }
}
