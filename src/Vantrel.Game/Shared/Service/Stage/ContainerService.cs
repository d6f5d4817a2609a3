using System.Diagnostics.CodeAnalysis;

namespace Shared.Service.InGame;

/// <summary>Container layouts, the container templates, and the fixed facts about ids and shapes.</summary>
public sealed class ContainerService : Singleton<ContainerService>
{
    public const int TimeLimitContainerId = -2;
    public const int CountLimitContainerId = -3;
    public const int VipContainerId = -4;
    public const int TimeLimitPieceId = -2;
    public const int CountLimitPieceId = -3;
    public const int VipPieceId = -4;
    public const int TimeLimitShapeId = 4;
    public const int CountLimitShapeId = 5;
    public const int VipShapeId = 6;

    private const string ContainerPrefabPathBase = "Prefabs/InGame/Container/";

    private readonly Dictionary<int, Template> _containerPrefabCache = [];

    /// <summary>The nominal load of a shape, by which planned capacities are weighed.</summary>
    public static int GetHolderCount(ContainerLengthType lengthType) => lengthType switch
    {
        ContainerLengthType.Short => 4,
        ContainerLengthType.Middle or ContainerLengthType.CountLimit => 6,
        ContainerLengthType.Long or ContainerLengthType.TimeLimit or ContainerLengthType.VIP => 10,
        _ => 0,
    };

    public static int GetHolderCount(int shapeId) => GetHolderCount((ContainerLengthType)shapeId);

    public static bool IsValidGameplayId(int id) => id != 0;

    public static bool IsSpecialGameplayId(int id) => id < 0;

    /// <summary>The containers of a layout, in the order of their ids: a list of the caller's own.</summary>
    public List<ContainerLayoutDTO> GetContainerLayout(int layoutId) => [.. DBModel.I.Game.ContainerLayout.RowsOf(layoutId)];

    /// <summary>The template of a shape, unless it is missing or has no container in it.</summary>
    public Template? GetContainerPrefabRoot(int shapeId)
    {
        if (_containerPrefabCache.TryGetValue(shapeId, out var cached))
        {
            return cached;
        }

        var template = GetHolderCount(shapeId) > 0 ? Templates.Load($"{ContainerPrefabPathBase}Container_{shapeId}") : null;
        if (template is null || FindContainer(template.Build()) is null)
        {
            return null;
        }

        return _containerPrefabCache[shapeId] = template;
    }

    /// <summary>A detached container of a shape, to read its template's values from.</summary>
    public ContainerVM? GetContainerPrefab(int shapeId) => FindContainer(GetContainerPrefabRoot(shapeId)?.Build());

    public bool TryInstantiateContainer(
        int shapeId,
        Node? parent,
        [NotNullWhen(true)] out Node? containerRoot,
        [NotNullWhen(true)] out ContainerVM? container)
    {
        containerRoot = GetContainerPrefabRoot(shapeId)?.Instantiate(parent);
        container = FindContainer(containerRoot);
        return containerRoot is not null && container is not null;
    }

    private static ContainerVM? FindContainer(Node? root) => root?.GetInChildren<ContainerVM>(includeInactive: true);
}
