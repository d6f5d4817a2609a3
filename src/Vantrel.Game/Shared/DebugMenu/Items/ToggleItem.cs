namespace DebugMenu;

/// <summary>A row with a switch, which a press anywhere on the row flips.</summary>
public sealed class ToggleItem : Item
{
    public required Toggle _toggle { get; init; }

    public void Init(string title, Action<bool>? callback, bool isOn, ToggleGroup? group)
    {
        SetTitle(title);
        SetToggle(isOn);
        _toggle.Group = group;
        _btn.OnClick.Subscribe(_ => SetToggle(!_toggle.IsOn)).AddTo(this);
        _toggle.OnValueChanged.Skip(1).Subscribe(value => callback?.Invoke(value)).AddTo(this);
    }

    public void SetToggle(bool isOn) => _toggle.IsOn = isOn;
}
