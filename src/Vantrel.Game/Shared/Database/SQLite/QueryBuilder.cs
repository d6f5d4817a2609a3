namespace Shared.Database;

/// <summary>Builds SQL texts. Only the program's own table and column names go into them; values are always bound.</summary>
public static class QueryBuilder
{
    /// <summary>Each column's definition without its name.</summary>
    public static List<string> GetInsertAttriList(IReadOnlyList<string> attriList, IReadOnlyList<string> defaultList) =>
        [.. attriList.Zip(defaultList, (attr, literal) => attr.Contains("PRIMARY KEY") ? attr : $"{attr} DEFAULT {literal}")];

    /// <summary>The statement that creates a table; empty when the declaration is not complete.</summary>
    public static string CreateTableQuery(
        string tableName, IReadOnlyList<string> attriList, IReadOnlyList<string> nameList, IReadOnlyList<string> defaultList)
    {
        if (attriList.Count == 0 || nameList.Count == 0 || attriList.Concat(nameList).Any(string.IsNullOrEmpty))
        {
            return "";
        }

        var columns = nameList.Zip(GetInsertAttriList(attriList, defaultList), (name, definition) => $"{name} {definition}");
        return $"CREATE TABLE {tableName} ( {string.Join(", ", columns)} );";
    }

    /// <summary>The statement that writes the first <paramref name="cnt"/> columns of a row.</summary>
    public static string InsertDataQuery(string tableName, IReadOnlyList<string> nameList, int cnt)
    {
        string names = string.Join(',', nameList.Take(cnt));
        string parameters = string.Join(',', Enumerable.Repeat('?', cnt));
        return $"REPLACE INTO {tableName} ({names}) VALUES ({parameters});";
    }
}
