namespace Vantrel.InGame;

/// <summary>Containers with equal keys can swap colours without changing how many pieces each colour needs.</summary>
public readonly record struct ShuffleGroupKey(int ShapeId, int RemainingCapacity);
