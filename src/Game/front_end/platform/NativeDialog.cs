namespace Game;

/// <summary>A note over everything else that waits for one of its buttons. It answers with that button's number, from 0.</summary>
public sealed class NativeDialog : Component
{
    public required Label Title;
    public required Label Text;
    public required Button[] Buttons;

    private Action<int>? _onClose;

    public static void Show(string title, string text, string[] buttons, Action<int>? onClose = null)
    {
        var dialog = Assets.Need<Template>("Prefabs/UI/Dialog").Spawn().Need<NativeDialog>();
        (dialog.Title.Text, dialog.Text.Text, dialog._onClose) = (title, text, onClose);
        foreach (var (index, button) in dialog.Buttons.Index())
        {
            button.Owner.Active = index < buttons.Length;
            if (button.Owner.Active)
                button.Owner.GetAll<Label>().First().Text = buttons[index];
        }
        if (buttons.Length == 1)
            dialog.Buttons[0].Owner.LocalPosition *= Vector3.UnitY;
    }

    public void Close(int answer)
    {
        Owner.Destroy();
        _onClose?.Invoke(answer);
    }
}
