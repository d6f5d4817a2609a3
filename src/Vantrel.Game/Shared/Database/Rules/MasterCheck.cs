namespace Shared.Database.Rules;

/// <summary>One run of rules over the cached tables of a download, a stored copy or the content under check.</summary>
public class MasterCheck(IEnumerable<IMasterTable> tables)
{
    private readonly List<Fault> _faults = [];
    private readonly HashSet<string> _unreadableTables = [];
    private readonly IReadOnlyList<IMasterTable> _tables = [.. tables];

    public IReadOnlyList<Fault> Faults => _faults;

    /// <summary>The tables under check.</summary>
    public IReadOnlyList<IMasterTable> Tables => _tables;

    /// <summary>Every fault that the rules find in the model's tables, in the order of its rules.</summary>
    /// <remarks>Notes are advice, which the game does not hold a download to.</remarks>
    public static IReadOnlyList<Fault> Run(MasterModel model)
    {
        var check = new MasterCheck(model.Tables);
        check.Apply(model.Rules);
        return [.. check.Faults.Where(fault => !fault.IsNote)];
    }

    public void Apply(IEnumerable<IMasterRule> rules)
    {
        foreach (var rule in rules)
        {
            Attempt(rule.GetType().Name, () => rule.Check(this));
        }
    }

    public CheckedTable<T> Table<T>()
        where T : MasterVO, new()
    {
        var table = _tables.OfType<MasterDAO<T>>().Single();
        return new CheckedTable<T>(this, table, IsReadable(table));
    }

    /// <summary>False when the table's file could not be read at all, which has been reported.</summary>
    public bool IsReadable(ITable table) => !_unreadableTables.Contains(table.TableName);

    public void Report(string place, string message) => _faults.Add(new Fault(place, message));

    /// <summary>Reports advice, which is printed with the faults but is not counted as one.</summary>
    public void Note(string place, string message) => _faults.Add(new Fault(place, message, IsNote: true));

    /// <summary>Runs game code, and reports what it throws instead of ending the check.</summary>
    public void Attempt(string place, Action action)
    {
        try
        {
            action();
        }
        catch (Exception error)
        {
            Report(place, error.Message);
        }
    }

    protected void MarkUnreadable(string tableName) => _unreadableTables.Add(tableName);
}
