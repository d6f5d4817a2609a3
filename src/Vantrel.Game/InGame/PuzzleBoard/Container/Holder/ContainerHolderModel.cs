/*
 * Keeps the lock and the kind of one slot as two independent observable values: unlocking leaves
 * the kind alone, and SetType leaves the lock alone.
 */
namespace Vantrel.InGame;

/// <summary>The kind of one holder slot and whether it is locked.</summary>
public sealed class ContainerHolderModel(bool isLocked, ContainerHolderType holderType) : Model
{
    /// <summary>
    /// Setting a value that is already there notifies nobody, so unlocking twice is announced once.
    /// </summary>
    private readonly ReactiveProperty<bool> _isLocked = new(isLocked);
    private readonly ReactiveProperty<ContainerHolderType> _holderType = new(holderType);

    public ReadOnlyReactiveProperty<bool> IsLocked => _isLocked;

    public ReadOnlyReactiveProperty<ContainerHolderType> HolderType => _holderType;

    public bool IsUnlockable() => _isLocked.Value;

    public bool CanUnlock() => _isLocked.Value;

    public void Unlock() => _isLocked.Value = false;

    public void Lock() => _isLocked.Value = true;

    public void SetType(ContainerHolderType type) => _holderType.Value = type;
}
