namespace Vantrel.InGame;

/// <summary>A stage's container layout and palette.</summary>
public sealed class ContainerManagerModel(IReadOnlyList<ContainerLayoutDTO> containerLayouts, int colorSetId) : Model
{
    public IReadOnlyList<ContainerLayoutDTO> ContainerLayouts { get; } = containerLayouts;

    public int ColorSetId { get; } = colorSetId;

    public ContainerModel CreateContainerModel(bool isMystery, int tutorialTapIndex) => new(isMystery, tutorialTapIndex);

    /// <summary>The nominal number of pieces that the layout holds of each id.</summary>
    public Dictionary<int, int> GetAllContainerPieces() =>
        ContainerLayouts
            .Where(row => ContainerService.IsValidGameplayId(row.ContainerId))
            .GroupBy(row => row.ContainerId)
            .ToDictionary(rows => rows.Key, rows => rows.Sum(row => ContainerService.GetHolderCount(row.ShapeId)));
}
