namespace Shared.Database.Rules;

/// <summary>One run of rules over the cached tables of a download, a stored copy or the content under check.</summary>
public class MasterCheck(IEnumerable<IMasterTable> tables)
{
    private readonly List<Fault> _faults = [];
    private readonly HashSet<string> _unreadableTables = [];
    private readonly IReadOnlyList<IMasterTable> _tables = [.. tables];
    private readonly Dictionary<ITable, Dictionary<object, int>> _rowNumbers = [];
    private LevelShapes? _shapes;

    public IReadOnlyList<Fault> Faults => _faults;

    /// <summary>The tables under check.</summary>
    public IReadOnlyList<IMasterTable> Tables => _tables;

    /// <summary>What the tables put on each level's board, looked up once for all the rules of the levels.</summary>
    internal LevelShapes Shapes => _shapes ??= new LevelShapes(this);

    /// <summary>
    /// Whether notes are looked for. The game does not hold a download to them, and a master of many rows that are not as
    /// usual would spend its start on advice that nobody reads.
    /// </summary>
    public bool KeepsNotes { get; init; } = true;

    /// <summary>Every fault that the rules find in the model's tables, in the order of its rules.</summary>
    public static IReadOnlyList<Fault> Run(MasterModel model)
    {
        var check = new MasterCheck(model.Tables) { KeepsNotes = false };
        check.Apply(model.Rules);
        return check.Faults;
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
    public void Note(string place, string message)
    {
        if (KeepsNotes)
        {
            _faults.Add(new Fault(place, message, IsNote: true));
        }
    }

    /// <summary>The row's place in its table, from 1.</summary>
    /// <remarks>
    /// The places are counted once per table, as a master may hold a fault in each of 100,000 rows and counting up to each
    /// would take minutes.
    /// </remarks>
    public int NumberOf<T>(MasterDAO<T> table, T row)
        where T : MasterVO, new()
    {
        lock (_rowNumbers)
        {
            if (!_rowNumbers.TryGetValue(table, out var numbers))
            {
                numbers = new Dictionary<object, int>(ReferenceEqualityComparer.Instance);
                foreach (var (place, each) in table.Values.Index())
                {
                    numbers.TryAdd(each, place + 1);
                }

                _rowNumbers[table] = numbers;
            }

            return numbers[row];
        }
    }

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
