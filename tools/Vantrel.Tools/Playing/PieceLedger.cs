/*
 * Counts each id's pieces when built and holds every later count against that first one. A piece
 * may pass from the board's assignable ones to the containers that receive it, but the sum for its
 * id must not change. A separate tally of arrival messages must agree with the containers' own
 * counts. Verify throws at the first mismatch, which LevelRun.Play reports as an error.
 */
namespace Vantrel.Tools.Playing;

/// <summary>Checks that no piece is lost or counted twice while a board is played.</summary>
public sealed class PieceLedger
{
    private readonly PuzzleBoardVM _board;
    private readonly Dictionary<int, int> _piecesById;

    public PieceLedger(PuzzleBoardVM board)
    {
        _board = board;
        _piecesById = board.GetStageValidationIds().ToDictionary(id => id, CountAccountedFor);
        // Starts from the containers' count, since the messages tell only of pieces that arrive
        // after the subscription.
        Arrivals = CountArrived();
        MessageBroker.Receive<OnContainerPieceServedMessage>().Subscribe(_ => Arrivals++).AddTo(board);
    }

    /// <summary>The pieces that have been announced as arrived.</summary>
    public int Arrivals { get; private set; }

    private IReadOnlyList<ContainerVM> Containers => _board._containerManager.Containers;

    public void Verify()
    {
        foreach (var (id, expected) in _piecesById)
        {
            int found = CountAccountedFor(id);
            Require(found == expected, $"Of {expected} pieces of id {id}, {found} are accounted for.");
        }

        Require(CountArrived() == Arrivals, $"{Arrivals} pieces arrived, but the containers count {CountArrived()}.");
        Require(Containers.All(container => container.ReceivedPieceCount <= container.Capacity), "A container is overfull.");
    }

    private static void Require(bool holds, string fault)
    {
        if (!holds)
        {
            throw new InvalidDataException(fault);
        }
    }

    private int CountArrived() => Containers.Sum(container => container.ArrivedPieceCount);

    /// <summary>
    /// With 9 pieces assignable and 3 received, 12 are accounted for.
    /// </summary>
    private int CountAccountedFor(int id) => _board.CountAssignablePiecesForID(id)
        + Containers.Where(container => container.ID == id).Sum(container => container.ReceivedPieceCount);
}
