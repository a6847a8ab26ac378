/*
 * Raises an event without arguments for each tap that TouchArea lets through, then logs the
 * owner's name.
 */
namespace Game;

public sealed class ClickArea : TouchArea
{
    private readonly ButtonClickedEvent _onClick = new();

    protected override void Click(Touch tap)
    {
        _onClick.Invoke();
        Log.Info($"ClickArea tap::{Owner.Name}");
    }

    public sealed class ButtonClickedEvent : EventList;
}
