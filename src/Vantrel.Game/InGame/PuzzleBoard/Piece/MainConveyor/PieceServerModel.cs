namespace Vantrel.InGame;

/// <summary>What the main conveyor shows the board.</summary>
public sealed class PieceServerModel(int pieceCount) : Model
{
    private readonly ReactiveProperty<int> _pieceCount = new(pieceCount);
    private readonly ReactiveProperty<bool> _isServing = new();

    /// <summary>The groups, not the single pieces, on the belt and in its queue.</summary>
    public ReadOnlyReactiveProperty<int> PieceCount => _pieceCount;

    public ReadOnlyReactiveProperty<bool> IsServing => _isServing;

    public void SetPieceCount(int count) => _pieceCount.Value = count;

    public void CountDownPieceCount() => _pieceCount.Value--;

    public void SetIsServing(bool value) => _isServing.Value = value;
}
