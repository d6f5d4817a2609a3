/*
 * Holds an on/off state that clicks or code change, and has its ToggleGroup, if set, turn the
 * others off before it turns on.
 */
using R3;

namespace Vantrel.Engine.UI;

/// <summary>A control that a click turns on or off.</summary>
public sealed class Toggle : Control
{
    private readonly ReactiveProperty<bool> _isOn = new(false);

    public bool IsOn
    {
        get => _isOn.Value;
        set
        {
            if (value == IsOn)
            {
                return;
            }

            if (value)
            {
                Group?.TurnOffOthers(this);
            }

            _isOn.Value = value;
        }
    }

    /// <summary><see cref="IsOn"/> now and whenever it changes.</summary>
    public Observable<bool> OnValueChanged => _isOn;

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Remove(this);
            field = value;
            value?.Add(this);
        }
    }

    /// <summary>
    /// Alone, it flips. In a group the result is true either way, so clicking the one that is on
    /// changes nothing.
    /// </summary>
    protected override void OnClicked() => IsOn = !IsOn || Group is not null;

    protected override void OnDestroy() => Group = null;
}
