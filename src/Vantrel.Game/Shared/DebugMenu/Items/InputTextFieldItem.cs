/*
 * Each button press passes the field's text at that moment to the callback, unless it is empty;
 * spaces count as text.
 */
namespace DebugMenu;

/// <summary>A row that takes a text.</summary>
public sealed class InputTextFieldItem : Item
{
    public required TextInput _input { get; init; }

    public TextInput Input => _input;

    public void Init(string title, Action<string> callback)
    {
        SetTitle(title);
        _btn.OnClick.Where(_ => _input.Text.Length > 0).Subscribe(_ => callback(_input.Text)).AddTo(this);
    }
}
