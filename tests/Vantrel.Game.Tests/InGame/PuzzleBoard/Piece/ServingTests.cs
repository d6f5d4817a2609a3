/*
 * Checks how docked vans take pieces on an opened board: capacity, serving order, deliveries that
 * break off, a belt without a serve area and memory use. A test describes a TestStage, opens it,
 * docks a van by its index and runs the game until the wanted state is reached. UseTimedConveyor
 * replaces the conveyor template, so it has to run before the board is built.
 */
namespace Vantrel.Game.Tests;

public class ServingTests
{
    [Fact]
    public void AVanTakesExactlyItsCapacityAndTheRestRidesOn()
    {
        var stage = new TestStage().Van(1, change: van => van.Capacity = 6).Van(1, change: van => van.Capacity = 2);
        using var play = stage.Belt(1, 1).Open();
        var main = play.Board._pieceServer;

        play.Dock(0);
        play.Game.RunUntil(() => play.StateOf(0) == ContainerState.Solved);

        Assert.Equal(6, play.Vans[0].ArrivedPieceCount);
        // Two groups hold 8 pieces. The van takes 6, which empties one group and leaves 2 pieces
        // in the other.
        Assert.Equal((2, 1), (main.CountUnreservedPiecesWithID(1), main.PieceCount.CurrentValue));
        play.Game.Step();
        Assert.Equal(2, main.Node.GetAllInChildren<PieceVM>().Count);
    }

    [Fact]
    public void GroupsAreServedFrontFirstAndFromTheirLastSlot()
    {
        using var play = new TestStage().Van(1, 3).Belt(1, 1, 1).Open();
        var main = play.Board._pieceServer;
        var (back, front) = (main.Groups[0], main.Groups[2]);
        List<PieceVM> order = [];

        main.FillServableOrderedPieces(new HashSet<PieceVM> { back.Pieces[0], front.Pieces[1] }, order);

        // One piece of a group in the set brings in the whole group, while the middle group, with
        // none, stays out. The front group comes first, each from its last slot to its first.
        Assert.Equal(back.Pieces.Concat(front.Pieces).Reverse(), order);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void DeliveriesThatAreCutShortGiveTheirPlacesBackAndCountNothing(bool hasServeArea)
    {
        using var play = new TestStage().Van(1).Belt(1).Open(beforeBoard: hasServeArea ? null : UseTimedConveyor);
        var van = play.Vans[0];
        play.Dock(0);
        // ReceivedPieceCount rises when a piece is assigned and ArrivedPieceCount only when it
        // lands, so the belt is destroyed here with pieces still on their way.
        play.Game.RunUntil(() => van.ReceivedPieceCount > 0);

        play.Board._pieceServer.Node.Destroy();
        play.Game.Run(1);

        Assert.Equal((0, 0), (van.ReceivedPieceCount, van.ArrivedPieceCount));
    }

    [Fact]
    public void AConveyorWithoutAServeAreaCountsItsPiecesAndStepsOnByOneGroup()
    {
        using var play = new TestStage().Van(1).Van(2).Belt(1, 1, 2, 2).Open(beforeBoard: UseTimedConveyor);
        var main = play.Board._pieceServer;

        play.Dock(0);
        play.Game.RunUntil(() => play.StateOf(0) == ContainerState.Solved);
        play.Game.Run(0.5f);
        Assert.Equal([1, 2], main.Groups.Select(group => MathF.Round(group.SplineDistance, 3)));

        play.Dock(1);
        // No assert follows: the test passes only if the board is solved and RunUntil returns.
        play.Game.RunUntil(() => play.Board.IsSolved.CurrentValue);
    }

    [Fact]
    public void ARunningBeltMakesNoGarbage()
    {
        using var play = GimmickSamples.All().Play();
        // Twenty seconds of play come first, so that one-time allocations are not measured.
        play.Game.Run(20);

        // The counter covers this thread only, so tests running on other threads do not disturb
        // it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        play.Game.StepFrames(600);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private static void UseTimedConveyor() => Templates.Register("Prefabs/InGame/PieceServer", () => TestBelts.Straight().Node);
}
