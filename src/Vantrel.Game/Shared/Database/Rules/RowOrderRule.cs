namespace Shared.Database.Rules;

/// <summary>
/// Rows are stored one per id, and the game refuses a file with an id twice. The first start sees rows in file order and
/// later ones in id order, so ids must rise through a file. The version file is never read back, but it is stored too.
/// </summary>
public sealed class RowOrderRule : IMasterRule
{
    public void Check(MasterCheck check)
    {
        foreach (var table in check.Tables)
        {
            var rows = table.Rows;
            foreach (var index in Enumerable.Range(0, rows.Count).Skip(1).Where(index => rows[index].Id <= rows[index - 1].Id))
            {
                check.Report($"{table.TableName} row {index + 1}, id", $"{rows[index].Id} is not above the id of the row before");
            }
        }
    }
}
