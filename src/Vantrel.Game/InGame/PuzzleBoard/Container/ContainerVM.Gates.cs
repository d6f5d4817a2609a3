/*
 * Combines the switches that decide whether a container can be tapped and whether its collider is
 * on. Each of the two gates is open while its external flag is set and its set of reasons is
 * empty. Named reasons let several holders block the same container independently, as each lifts
 * only its own. The collider has a further, temporary switch for the time of a departure.
 */
namespace Vantrel.InGame;

// The switches by which gimmicks, ropes and boosters hold a container back.
public sealed partial class ContainerVM
{
    /// <summary>
    /// With two reasons added, removing one leaves the tap disabled until the other goes as well.
    /// </summary>
    private readonly HashSet<string> _tapDisableReasons = [];
    private readonly HashSet<string> _colliderDisableReasons = [];
    private bool _isTapEnabledByExternal = true;
    private bool _isColliderEnabledByExternal = true;
    /// <summary>
    /// Not part of IsColliderEnabledByAllSources, which can be true while the collider is off.
    /// </summary>
    private bool _isColliderTemporarilyDisabled;
    private bool _isSelectBoosterSelectionEnabled;

    public bool IsContainerRopeLocked { get; private set; }

    public bool IsTapEnabledByAllSources() => _isTapEnabledByExternal && _tapDisableReasons.Count == 0;

    public bool IsColliderEnabledByAllSources() => _isColliderEnabledByExternal && _colliderDisableReasons.Count == 0;

    public void SetTapEnabledByExternal(bool enabled)
    {
        if (_isTapEnabledByExternal != enabled)
        {
            _isTapEnabledByExternal = enabled;
            OnTapGateChanged();
        }
    }

    public void SetTapEnabledByReason(string? reason, bool enabled)
    {
        // A blank reason cannot be told from others, so it works the external flag instead.
        if (string.IsNullOrWhiteSpace(reason))
        {
            SetTapEnabledByExternal(enabled);
        }
        else if (enabled ? _tapDisableReasons.Remove(reason) : _tapDisableReasons.Add(reason))
        {
            // Reached only when the set has changed; adding a reason twice or lifting an absent
            // one refreshes nothing.
            OnTapGateChanged();
        }
    }

    public void SetColliderEnabledByExternal(bool enabled)
    {
        _isColliderEnabledByExternal = enabled;
        RefreshColliderEnabledState();
    }

    public void SetColliderEnabledByReason(string? reason, bool enabled)
    {
        if (string.IsNullOrWhiteSpace(reason))
        {
            SetColliderEnabledByExternal(enabled);
        }
        else if (enabled ? _colliderDisableReasons.Remove(reason) : _colliderDisableReasons.Add(reason))
        {
            RefreshColliderEnabledState();
        }
    }

    public void SetColliderTemporaryDisabled(bool disabled)
    {
        _isColliderTemporarilyDisabled = disabled;
        RefreshColliderEnabledState();
    }

    public void SetSelectBoosterSelectionEnabled(bool enabled)
    {
        _isSelectBoosterSelectionEnabled = enabled;
        RefreshArrowVisibility();
    }

    public void SetContainerRopeLocked(bool locked) => IsContainerRopeLocked = locked;

    private void OnTapGateChanged()
    {
        UpdateVisibility();
        RefreshArrowVisibility();
    }

    private void RefreshColliderEnabledState() =>
        _collision?.Enabled = IsColliderEnabledByAllSources() && !_isColliderTemporarilyDisabled;
}
