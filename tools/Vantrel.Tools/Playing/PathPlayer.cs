namespace Vantrel.Tools.Playing;

/// <summary>
/// Makes the moves of a path, each at the first look at which it can, and then taps in the order of a preference. At each of
/// those taps it notes the other moves that it could have made, as the paths that a search has still to try.
/// </summary>
/// <param name="preference">Van names, best first; a name counts once for each time that it is given.</param>
public sealed class PathPlayer(IReadOnlyList<Move> path, IReadOnlyList<string> preference) : IPlayer
{
    private readonly List<Move> _made = [];
    private VanNames? _names;

    /// <summary>The vans in sight when the wait that is being made began.</summary>
    private List<string>? _waitedFrom;

    public IReadOnlyList<Move> Made => _made;

    /// <summary>The paths not taken, by the tap at which they part, and at each tap best first.</summary>
    public List<IReadOnlyList<Move>> Branches { get; } = [];

    public ContainerVM? Choose(PuzzleBoardVM board, IReadOnlyList<ContainerVM> free)
    {
        var names = _names ??= new VanNames(board);
        List<string> inSight = [.. free.Select(names.Of).Distinct()];
        if (_waitedFrom is { } seen && inSight.All(seen.Contains))
        {
            return null;
        }

        _waitedFrom = null;
        var move = _made.Count < path.Count ? path[_made.Count] : Prefer(inSight);
        if (move.Van is { } name && !inSight.Contains(name))
        {
            return null;
        }

        _made.Add(move);
        if (move.Van is null)
        {
            _waitedFrom = inSight;
            return null;
        }

        return free.First(van => names.Of(van) == move.Van);
    }

    /// <summary>The best van in sight, noting the rest and a wait as branches.</summary>
    private Move Prefer(List<string> inSight)
    {
        List<string> rest = [.. preference];
        foreach (var van in _made.Select(made => made.Van).OfType<string>())
        {
            rest.Remove(van);
        }

        var ranked = inSight.OrderBy(name => rest.IndexOf(name) is >= 0 and var place ? place : int.MaxValue).ToList();
        Branches.AddRange(ranked.Skip(1).Select(name => new Move(name)).Append(Move.Wait).Select(Branch));
        return new Move(ranked[0]);
    }

    private IReadOnlyList<Move> Branch(Move move) => [.. _made, move];
}
