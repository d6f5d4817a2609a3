using System.Text.Json.Nodes;

namespace Vantrel.Game.Tests;

/// <summary>Random damage to a master file: on its way, or before it was packed.</summary>
internal static class MasterMutations
{
    private const int HeaderLength = 2;
    private const string JsonCharacters = "0123456789-.e,:\"[]{}\\x ";

    private static readonly string[] OddCells =
    [
        "0", "-1", "2.5", "999", "2147483647", "-2147483648", "3000000000", "1e39", "null", "true", "[]", "{}",
        "\"\"", "\"0\"", "\"NaN\"", "\"1.x.0\"", "\"{0}{1}{\"", "\"<link=\"", "\"../../x\"", "\"\\u0000\"",
    ];

    /// <summary>Cuts the archive short, or flips one of its bits.</summary>
    public static byte[] InTransit(byte[] archive, Random random)
    {
        var at = random.Next(archive.Length);
        return random.Next(4) == 0
            ? archive[..at]
            : [.. archive[..at], (byte)(archive[at] ^ (1 << random.Next(8))), .. archive[(at + 1)..]];
    }

    /// <summary>Puts one character in the place of up to three.</summary>
    public static string InText(string document, Random random)
    {
        var at = random.Next(document.Length - 3);
        return document[..at] + random.Pick([.. JsonCharacters]) + document[(at + random.Next(4))..];
    }

    /// <summary>Keeps the JSON well formed, and drops or changes a table, a column, a row or a cell.</summary>
    public static string InTables(string document, Random random)
    {
        var root = JsonNode.Parse(document)!;
        var tables = root[MasterAPIClient.RootKey]!.AsObject();
        var table = random.Pick([.. tables.Select(each => each.Value!.AsArray()).Where(each => each.Count > HeaderLength)]);
        var row = table[random.Next(HeaderLength, table.Count)]!.AsArray();
        var column = random.Next(row.Count);
        var cell = random.Pick(OddCells);
        Action[] changes =
        [
            () => tables.Remove(table.GetPropertyName()),
            () => table[0]![column] = "renamed",
            () => table.Remove(row),
            () => table.Add(row.DeepClone()),
            () => row.RemoveAt(column),
            () => row[column] = JsonNode.Parse(cell),
            () => table.Skip(HeaderLength).ToList().ForEach(each => each![column] = JsonNode.Parse(cell)),
        ];
        random.Pick(changes)();
        return root.ToJsonString();
    }
}
