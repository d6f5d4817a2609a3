/*
 * Builds a fixed table of plastic container and jelly piece materials once, keyed by the paths
 * that ContainerPath and PiecePath produce, and serves it through Load, which gives null for an
 * unknown path.
 */
using System.Collections.Frozen;

namespace Shared.Service.InGame;

/// <summary>The ready-coloured materials that stand in for a palette without rows, by resource path.</summary>
public static class StockMaterials
{
    public const int PieceCount = 8;

    /// <summary>
    /// Entry i belongs to id i + 1. This must stay above ByPath, because static fields initialise
    /// in textual order.
    /// </summary>
    private static readonly uint[] Colors =
        [0xFF4D5A, 0x2F9BFF, 0xFFD23F, 0x35D07F, 0xA45CFF, 0xFF8A2B, 0xFF8FD0, 0x22DDE0, 0x8A5A3C, 0xF4F6FA];

    private static readonly FrozenDictionary<string, Material> ByPath = Colors
        .Select((rgb, index) => (Path: ContainerPath(index + 1), Material: Material.Plastic with { Color = Color.Hex(rgb) }))
        .Concat(Colors[..PieceCount]
            .Select((rgb, index) => (Path: PiecePath(index + 1), Material: Material.Jelly with { Color = Color.Hex(rgb) })))
        .ToFrozenDictionary(entry => entry.Path, entry => entry.Material);

    public static string ContainerPath(int id) => $"Materials/InGame/Materials/Container_Box_{id:000}";

    public static string PiecePath(int id) => $"Materials/InGame/Materials/Piece_{id:000}";

    public static Material? Load(string path) => ByPath.GetValueOrDefault(path);
}
