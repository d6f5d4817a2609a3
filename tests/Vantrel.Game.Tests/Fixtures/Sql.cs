using System.Text.Json;

namespace Vantrel.Game.Tests;

/// <summary>Reaches into the running game's database, to damage it or to see what it holds.</summary>
internal static class Sql
{
    public static string DatabasePath => SQLiteHelper.Define.DatabasePath;

    public static void Run(string statement) =>
        Assert.True(SQLiteHelper.I.ExecuteWithTransaction(statement) == 0, SQLiteHelper.I.LastError);

    /// <summary>
    /// Writes to the stored game master as a build before this one could have stored it, which this one has not judged yet.
    /// </summary>
    public static void RunAsAnotherBuild(string statement)
    {
        Run(statement);
        Run("DELETE FROM judged_master;");
    }

    /// <summary>Each table's name with the statement that created it.</summary>
    public static Dictionary<string, string> Tables() => SQLiteHelper.I.GetAllData("sqlite_master").Rows
        .Where(row => row["type"] is "table")
        .ToDictionary(row => (string)row["name"]!, row => (string)row["sql"]!);

    /// <summary>The names of the indexes on the table.</summary>
    public static List<string> Indexes(string table) =>
    [
        .. SQLiteHelper.I.GetAllData("sqlite_master").Rows
            .Where(row => row["type"] is "index" && row["tbl_name"] as string == table)
            .Select(row => (string)row["name"]!),
    ];

    /// <summary>The stored game master is this one, cell for cell.</summary>
    public static void AssertHolds(MasterContent master)
    {
        GameMasterModel expected = new(), stored = new();
        master.Fill(expected);
        Assert.True(stored.CacheFromDB());
        Assert.Equal(Describe(expected), Describe(stored));

        static IEnumerable<string> Describe(GameMasterModel model) =>
            model.Tables.SelectMany(table => table.Rows).Select(row => JsonSerializer.Serialize<object>(row));
    }

    /// <summary>A view cannot be dropped as a table or written to, and takes the table's name: every write to it fails.</summary>
    public static void Obstruct(string table)
    {
        SQLiteHelper.I.DropTable(table);
        Run($"CREATE VIEW {table} AS SELECT 1 AS id;");
    }
}
