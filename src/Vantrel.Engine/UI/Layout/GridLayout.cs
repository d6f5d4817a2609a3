namespace Vantrel.Engine.UI;

/// <summary>Gives its children one size and fills rows with them, from the upper left.</summary>
public sealed class GridLayout : GroupLayout
{
    public Vector2 CellSize { get; set; } = new(100f);

    public Vector2 Spacing { get; set; }

    public int Columns { get; set; } = 1;

    /// <summary>Aligns a short last row by itself, instead of starting it in the first column.</summary>
    public bool AlignsLastRow { get; set; }

    protected override void Arrange()
    {
        var columns = Math.Max(Columns, 1);
        var pitch = CellSize + Spacing;
        var counts = new Vector2(columns, (Items.Count + columns - 1) / columns);
        var content = Vector2.Max((counts * pitch) - Spacing, Vector2.Zero);
        Fit(content);

        var start = Aligned(Room - content);
        for (var i = 0; i < Items.Count; i++)
        {
            Items[i].SizeDelta = CellSize;
            RebuildInner(Items[i]);
            var (row, column) = Math.DivRem(i, columns);
            var emptyCells = AlignsLastRow ? Math.Max(((row + 1) * columns) - Items.Count, 0) : 0;
            Place(Items[i], start + (new Vector2(column + (emptyCells * Alignment.X), row) * pitch));
        }
    }
}
