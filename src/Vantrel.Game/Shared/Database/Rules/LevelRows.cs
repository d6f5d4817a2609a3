namespace Shared.Database.Rules;

/// <summary>The rows from which the board builds one level's vans and belts, in the order in which it reads them.</summary>
internal sealed class LevelRows
{
    public required IReadOnlyList<ContainerLayoutDTO> Layout { get; init; }

    public required IReadOnlyList<ContainerSpawnerDTO> Spawners { get; init; }

    public required IReadOnlyList<ContainerConveyorDTO> Conveyors { get; init; }

    public required IReadOnlyList<ContainerLaneContainerDTO> Lanes { get; init; }

    /// <summary>The piece ids of each belt, one for each group of passengers: the main belt's first, then the feeders'.</summary>
    public required IReadOnlyList<int[]> Belts { get; init; }

    public required int TimeLimitSeconds { get; init; }
}
