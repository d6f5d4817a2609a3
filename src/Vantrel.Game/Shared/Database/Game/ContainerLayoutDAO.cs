namespace Shared.Database.Game;

/// <summary>
/// Every level's containers, by far the largest table of a long campaign, of which a level needs only its own layout's rows.
/// Read back from a judged store, the rows stay stored until a layout or the whole table is asked for.
/// </summary>
public sealed class ContainerLayoutDAO() : MasterDAO<ContainerLayoutDTO>("container_layout"), IMasterTable
{
    private const string LayoutColumn = "layout_id";

    private readonly Lock _reading = new();

    /// <summary>The rows of each layout read so far, while the table is not read whole.</summary>
    private readonly Dictionary<int, List<ContainerLayoutDTO>> _layouts = [];

    /// <summary>How many rows are stored, while they are not read whole; null once they are.</summary>
    private int? _storedCount;

    public override int Count => _storedCount ?? base.Count;

    protected override List<ContainerLayoutDTO> Whole
    {
        get
        {
            lock (_reading)
            {
                if (_storedCount is not null && !Record2Cache())
                {
                    throw Unreadable();
                }

                return base.Whole;
            }
        }
    }

    /// <summary>The containers of one layout, in the order of their ids.</summary>
    /// <exception cref="InvalidDataException">The stored rows cannot be read.</exception>
    public IReadOnlyList<ContainerLayoutDTO> RowsOf(int layoutId)
    {
        lock (_reading)
        {
            if (_storedCount is null)
            {
                return [.. base.Whole.Where(row => row.LayoutId == layoutId).OrderBy(row => row.Id)];
            }

            if (!_layouts.TryGetValue(layoutId, out var rows))
            {
                rows = ReadWhere(LayoutColumn, layoutId) ?? throw Unreadable();
                _layouts[layoutId] = rows;
            }

            return rows;
        }
    }

    /// <remarks>The count is the database's, so that a table with no row is still seen as one.</remarks>
    public bool Record2CacheOnDemand()
    {
        if (SQLiteHelper.I.CountAllData([TableName]) is not [var stored])
        {
            return false;
        }

        lock (_reading)
        {
            _cache = [];
            _layouts.Clear();
            _storedCount = stored;
        }

        return true;
    }

    public bool IndexStored() => SQLiteHelper.I.CreateIndex(TableName, LayoutColumn);

    /// <remarks>The index goes with the rows, in the same transaction, which a failure to make it ends like any other.</remarks>
    public override bool ReplaceIn(SQLiteHelper.TableReplacement replacement) =>
        base.ReplaceIn(replacement) && replacement.CreateIndex(TableName, LayoutColumn);

    protected override void OnCacheReplaced()
    {
        _layouts.Clear();
        _storedCount = null;
    }

    private InvalidDataException Unreadable() => new($"The stored table \"{TableName}\" cannot be read.");
}
