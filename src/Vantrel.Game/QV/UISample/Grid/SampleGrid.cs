/*
 * Builds a fixed set of numbered items and shows them through the grid kit. The model makes the
 * list and sets the row length, and a cell writes its item's id into a label.
 */
using Shared.UI.GridList;
using Shared.UI.List;

namespace UISample;

public sealed record SampleGridData(int Id);

/// <summary>Thirty numbered items, four to a row.</summary>
public sealed class SampleGridModel : GridModel<SampleGridData>
{
    public const int Columns = 4;

    protected override int _rowSize => Columns;

    /// <summary>
    /// Ids run from 1 to 30, so rows of four come to seven full ones and an eighth with two.
    /// </summary>
    protected override List<SampleGridData> CreateList() => [.. Enumerable.Range(1, 30).Select(id => new SampleGridData(id))];
}

public sealed class SampleGridCellView : CellVM<SampleGridData>
{
    public required Label _text { get; init; }

    public override void Init(SampleGridData data, Action<SampleGridData>? onClick)
    {
        base.Init(data, onClick);
        _text.Text = $"Id = {data.Id}";
    }
}

public sealed class SampleGridRowView : RowVM<SampleGridData, SampleGridCellView>;

public sealed class SampleGridVM : GridVM<SampleGridModel, SampleGridData, SampleGridRowView, SampleGridCellView>;
