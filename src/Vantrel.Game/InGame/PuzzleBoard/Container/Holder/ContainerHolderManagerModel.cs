/*
 * Holds the number of slots of each kind and the model of each slot, and passes on requests to
 * sort pieces. The holder manager calls CreateContainerHolderModel once per slot and afterwards
 * refers to slots by index. Unlocking changes the slot's own model, whose observers then react.
 */
namespace Vantrel.InGame;

/// <summary>A stage's holder slots, in the order of their creation.</summary>
public sealed class ContainerHolderManagerModel(int normalCount, int rewardCount, int vipCount) : Model
{
    /// <summary>
    /// Filled in the order of creation; a position here must match the position of the same slot in
    /// the manager's list.
    /// </summary>
    private readonly List<ContainerHolderModel> _containerHolders = [];
    private readonly Subject<(int SortContainerCount, bool AddContainer)> _onSortGridPieceToContainerRequest = new();

    public int NormalCount { get; } = normalCount;

    public int RewardCount { get; } = rewardCount;

    public int VipCount { get; } = vipCount;

    public int ContainerCount => NormalCount + RewardCount + VipCount;

    public float ConveyorSpeed { get; } = ParameterService.I.GetParam("ingame_conveyor_speed");

    public Observable<(int SortContainerCount, bool AddContainer)> OnSortGridPieceToContainerRequest =>
        _onSortGridPieceToContainerRequest;

    public ContainerHolderModel CreateContainerHolderModel(ContainerHolderType type)
    {
        var holder = new ContainerHolderModel(isLocked: type != ContainerHolderType.Normal, type);
        _containerHolders.Add(holder);
        return holder;
    }

    public void UnlockRewardHolder(int index)
    {
        var holder = _containerHolders.ElementAtOrDefault(index);
        // The type is set before the lock is lifted, because lifting it sets off a recount that
        // must already see a normal slot.
        holder?.SetType(ContainerHolderType.Normal);
        holder?.Unlock();
    }

    public void UnlockVipHolder(int index) => _containerHolders.ElementAtOrDefault(index)?.Unlock();

    /// <summary>Unlocks the first locked slot and returns its index, or -1 when there is none.</summary>
    public int UnlockContainerHolder()
    {
        // With slots open, open, locked, the first call unlocks and returns 2, and the next
        // returns -1.
        var index = _containerHolders.FindIndex(holder => holder.CanUnlock());
        _containerHolders.ElementAtOrDefault(index)?.Unlock();
        return index;
    }

    public List<ContainerHolderModel> GetUnlockableContainerHolders() =>
        _containerHolders.FindAll(holder => holder.IsUnlockable());

    public void SortGridPieceToContainer(int sortContainerCount, bool addContainer) =>
        _onSortGridPieceToContainerRequest.OnNext((sortContainerCount, addContainer));
}
