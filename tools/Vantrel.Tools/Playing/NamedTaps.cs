namespace Vantrel.Tools.Playing;

/// <summary>Notes the taps of another player by the names that proofs give the vans.</summary>
public sealed class NamedTaps(IPlayer player) : IPlayer
{
    private readonly List<Move> _made = [];
    private VanNames? _names;

    public IReadOnlyList<Move> Made => _made;

    public ContainerVM? Choose(PuzzleBoardVM board, IReadOnlyList<ContainerVM> free)
    {
        var names = _names ??= new VanNames(board);
        var choice = player.Choose(board, free);
        if (choice is not null)
        {
            _made.Add(new Move(names.Of(choice)));
        }

        return choice;
    }
}
