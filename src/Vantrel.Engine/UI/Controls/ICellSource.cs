namespace Vantrel.Engine.UI;

/// <summary>Tells a <see cref="RecyclingScrollView"/> what it shows.</summary>
public interface ICellSource
{
    int GetNumberOfCells(RecyclingScrollView scroller);

    /// <summary>A cell's length along the scroll axis.</summary>
    float GetCellViewSize(RecyclingScrollView scroller, int dataIndex);

    /// <summary>Takes a cell from <see cref="RecyclingScrollView.GetCellView"/> and fills it.</summary>
    /// <param name="cellIndex">The cell's place among those in sight.</param>
    RecycledCell GetCellView(RecyclingScrollView scroller, int dataIndex, int cellIndex);
}
