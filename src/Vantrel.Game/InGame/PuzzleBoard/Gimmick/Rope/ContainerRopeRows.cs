using System.Globalization;

namespace Vantrel.InGame;

/// <summary>Reads which containers a rope ties together from its master rows.</summary>
public static class ContainerRopeRows
{
    private static readonly char[] Separators = [' ', ',', '\t', '\r', '\n'];

    /// <summary>The layout row numbers in a text, counted from 1: the parent first, then its children.</summary>
    public static List<int> ParseContainerRopeConnectedRows(string? text) =>
    [
        .. (text ?? "").Split(Separators)
            .Select(entry => int.TryParse(entry, CultureInfo.InvariantCulture, out var row) ? row : 0)
            .Where(row => row > 0),
    ];

    /// <summary>
    /// The first row by id that names two containers fixes the parent; rows that name another parent are skipped. Ordered
    /// here, so that the bounds count the ropes that the board ties, whatever order a server sends the rows in.
    /// </summary>
    public static bool TryResolveContainerRopeLayoutIndexes(
        IEnumerable<ContainerRopeDTO> rows, out int parentIndex, out List<int> childIndexes)
    {
        var lists = rows
            .OrderBy(row => row.Id)
            .Select(row => ParseContainerRopeConnectedRows(row.ConnectedContainerId).ConvertAll(number => number - 1))
            .Where(indexes => indexes.Count >= 2)
            .ToList();
        var parent = lists.Count > 0 ? lists[0][0] : -1;
        parentIndex = parent;
        childIndexes = [.. lists.Where(indexes => indexes[0] == parent).SelectMany(indexes => indexes).Except([parent])];
        return childIndexes.Count > 0;
    }
}
