using System.Diagnostics.CodeAnalysis;

namespace Vantrel.InGame;

/// <summary>What spawners, belts and lanes share: making containers, colouring them and handing them to the board.</summary>
public abstract class ContainerSourceVM<TModel> : BaseGimmickVM<TModel>, IContainerSource
    where TModel : BaseGimmickModel
{
    private IReadOnlyList<Color>? _pieceColors;
    private bool _isTurboActive;

    /// <summary>The containers that are on this gimmick now.</summary>
    protected abstract IEnumerable<ContainerVM> HeldContainers { get; }

    public void SetPieceColors(IReadOnlyList<Color>? colors)
    {
        _pieceColors = colors;
        foreach (var container in HeldContainers)
        {
            ApplyContainerColor(container);
        }
    }

    public void SetTurboMode(bool isTurbo)
    {
        _isTurboActive = isTurbo;
        foreach (var container in HeldContainers)
        {
            container.SetTurbo(isTurbo);
        }
    }

    protected static void HandToBoard(ContainerVM container) =>
        MessageBroker.Publish(new SubscribeContainerMessage(container, IsMystery: false));

    /// <summary>Calls back once, when the container is driven, flown or put into a holder.</summary>
    protected static void WhenLeaving(ContainerVM container, Action action) =>
        container.State.Where(state => state > ContainerState.Pickable).Take(1).Subscribe(_ => action()).AddTo(container);

    /// <summary>Makes the container of a master row. A capacity of 0 or less is left for the board to plan.</summary>
    protected bool TryCreateContainer(
        int shapeId, int containerId, int capacity, Node parent, [NotNullWhen(true)] out ContainerVM? container)
    {
        if (!ContainerService.I.TryInstantiateContainer(shapeId, parent, out _, out container))
        {
            return false;
        }

        container.SetLength((ContainerLengthType)shapeId);
        container.SetID(containerId);
        container.SetCanBeShuffled(containerId > 0);
        container.ConfigureSpecialSettings(timeLimit: 0, countLimit: 0);
        container.SetConfiguredCapacity(capacity);
        if (capacity > 0)
        {
            container.SetCapacity(capacity);
        }

        ApplyContainerColor(container);
        container.MarkSpawnedByGimmick();
        container.SetTurbo(_isTurboActive);
        return true;
    }

    private void ApplyContainerColor(ContainerVM container)
    {
        if (container.ID > 0 && ColorPaletteManager.TryResolveColorById(_pieceColors, container.ID, out var color))
        {
            container.SetVisualColor(color);
        }
    }
}
