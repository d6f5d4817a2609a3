/*
 * Makes a fixed set of numbered items for the list kit and shows each in a cell that writes the id
 * into its label.
 */
using Shared.UI.List;

namespace UISample;

public sealed record SampleListData(int Id);

/// <summary>Thirty numbered items.</summary>
public sealed class SampleListModel : ListModel<SampleListData>
{
    protected override List<SampleListData> CreateList() => [.. Enumerable.Range(1, 30).Select(id => new SampleListData(id))];
}

public sealed class SampleListCellView : CellVM<SampleListData>
{
    public required Label _text { get; init; }

    public override void Init(SampleListData data, Action<SampleListData>? onClick)
    {
        // The base takes the item and the click callback; this override adds only the text.
        base.Init(data, onClick);
        _text.Text = $"SampleText_{data.Id}";
    }
}

public sealed class SampleListVM : ListVM<SampleListModel, SampleListData, SampleListCellView>;
