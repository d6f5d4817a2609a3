using System.Globalization;

namespace DebugMenu;

/// <summary>A row that takes a whole number. Any other entry is ignored.</summary>
public sealed class InputFieldItem : Item
{
    public required TextInput _input { get; init; }

    public TextInput Input => _input;

    public void Init(string title, Action<int> callback)
    {
        SetTitle(title);
        _btn.OnClick.Subscribe(_ =>
        {
            if (int.TryParse(_input.Text, CultureInfo.InvariantCulture, out var number))
            {
                callback(number);
            }
        }).AddTo(this);
    }
}
