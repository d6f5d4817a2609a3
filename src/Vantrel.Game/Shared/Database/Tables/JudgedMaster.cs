using Shared.Utility;

namespace Shared.Database;

/// <summary>
/// Which build of the game last held a stored master to its bounds and rules. A build need not judge again what it judged
/// itself, which for a campaign of years costs seconds at every start; another build's rules may differ, so it judges anew.
/// Kept in the save beside the tables that it speaks for, so that the two go together.
/// </summary>
internal static class JudgedMaster
{
    private const string TableName = "judged_master";
    private const string NameColumn = "name";
    private const string BuildColumn = "build";

    /// <summary>The game's code and its version: a build of other rules is another build.</summary>
    private static readonly string ThisBuild =
        $"{typeof(JudgedMaster).Assembly.ManifestModule.ModuleVersionId} {QVAppVersion.GetAppVersion()}";

    /// <param name="master">The master's name, one of the game's own.</param>
    public static bool IsJudgedByThisBuild(string master)
    {
        var rows = SQLiteHelper.I.GetAllData(TableName);
        return rows.IsComplete
            && rows.Rows.Exists(row => $"{row.Get(NameColumn, "")}" == master && $"{row.Get(BuildColumn, "")}" == ThisBuild);
    }

    private static string CreateQuery =>
        $"CREATE TABLE IF NOT EXISTS {TableName} ({NameColumn} TEXT PRIMARY KEY, {BuildColumn} TEXT NOT NULL);";

    /// <summary>Vouches for the stored tables, once this build has judged them; false if it cannot be written.</summary>
    public static bool Stamp(string master) => Run(CreateQuery) && Run(StampQuery(master));

    /// <inheritdoc cref="Stamp(string)"/>
    public static bool Stamp(SQLiteHelper.TableReplacement replacement, string master) =>
        replacement.Execute(CreateQuery) && replacement.Execute(StampQuery(master));

    private static string StampQuery(string master) =>
        $"INSERT OR REPLACE INTO {TableName} ({NameColumn}, {BuildColumn}) VALUES ('{master}', '{ThisBuild}');";

    private static bool Run(string query) => SQLiteHelper.I.ExecuteWithTransaction(query) == SQLiteHelper.Define.SQLITE_OK;
}
