namespace Shared.Database;

/// <summary>How a row of a master table is named in a fault, alike in the game's error output and in check's.</summary>
public static class MasterPlace
{
    /// <summary>The column whose text names a row better than its number does.</summary>
    public const string KeywordColumn = "keyword";

    /// <param name="number">The row's place in its table, from 1.</param>
    /// <param name="keyword">The row's keyword, where it has one, as that is what a publisher looks for.</param>
    public static string OfRow(string tableName, int number, string? keyword) =>
        keyword is null ? $"{tableName} row {number}" : $"{tableName} row {number} ({keyword})";
}
