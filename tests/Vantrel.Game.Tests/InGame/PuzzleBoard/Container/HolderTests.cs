/*
 * Covers how slots are reserved, opened and filled, and how the sort and the select booster share
 * them. Most of the trouble lies in overlap: a reservation, a flight or a sort is still running
 * when something else starts, is cancelled or tears down the board. The tests suspend automatic
 * serving where ordinary deliveries would blur the counts, start the task, step simulated time and
 * finish it. Arrived pieces and pending reservations are counted separately, so a piece in the air
 * can be told from one that is seated.
 */
namespace Vantrel.Game.Tests;

public class HolderTests
{
    private const int Unwanted = 9;

    [Fact]
    public void SlotsAreReservedByTheTapCountedOnDockingAndTheLastFreeOnePulses()
    {
        using var play = new TestStage().Van(1).Belt(Unwanted).Open();
        var holders = play.Board.ContainerHolderManager;
        Assert.Equal(
            [ContainerHolderType.Vip, ContainerHolderType.Normal, ContainerHolderType.Normal, ContainerHolderType.Reward],
            holders.Holders.OrderBy(slot => slot.Node.Position.X).Select(slot => slot.CurrentHolderType));

        play.Game.Tap(play.Vans[0]);
        // The tap has already reserved index 1, so the next offer is index 2, while the remaining
        // count stays at 2 until the van docks.
        Assert.Same(holders.Holders[2], holders.GetAvailableHolder());
        Assert.Equal(2, holders.RemainingCnt.CurrentValue);

        play.Game.RunUntil(() => holders.RemainingCnt.CurrentValue == 1);
        Assert.Equal([false, false, true, false], holders.Holders.Select(slot => slot.IsPlayingWarningAnimation));
    }

    /// <summary>
    /// The vans lack 12 and 8 pieces. Method 0 picks the left one, method 1 the one with fewer to
    /// go, and 7 ends up like 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(7, 0)]
    public void APieceGoesToTheLeftmostOrTheFullestVan(int method, int chosen)
    {
        using var play = new TestStage().Van(1, groups: 3).Van(1, groups: 2).Belt(Unwanted).Open();
        var holders = play.Board.ContainerHolderManager;
        holders.SetContainerPieceServeMethodType((ContainerHolderManager.ContainerPieceServeMethodType)method);

        play.Dock(0, 1);

        Assert.Same(play.Vans[chosen], holders.GetAvailableContainerWithMatchingID(1));
    }

    [Fact]
    public void ARewardSlotOpensForAWatchedAd()
    {
        using var play = new TestStage().Van(1).Belt(Unwanted).Open();
        var holders = play.Board.ContainerHolderManager;
        var slot = Camera.Main!.WorldToScreen(holders.Holders[^1].Node.Position).XY;
        AdService.I.InitSdk();

        play.Game.Tap(slot);
        play.Game.Run(1);
        // A second tap on the same slot must not stack another popup on the first.
        play.Game.Tap(slot);
        var popup = Assert.Single(Scenes.FindAll<AddContainerHolderPopup>());
        play.Game.Click(popup._buyByAdBtn);
        // Accepting the offer opens nothing yet. The count goes from 2 to 3 after the ad has run.
        Assert.Equal(2, holders.RemainingCnt.CurrentValue);
        play.Game.RunUntil(() => Scenes.FindAll<AdCardView>().Any());

        play.Game.RunUntil(() => !popup.IsAlive());
        Assert.Equal(3, holders.RemainingCnt.CurrentValue);
        // The row has a single reward slot, so there is nothing left to unlock.
        Assert.False(holders.UnlockOneRewardHolder());
    }

    [Fact]
    public void ASortFillsOnlyAsManyVansAsAskedFromBeltAndFeederAndHoldsOtherServingBack()
    {
        // One group of colour 1 is on the belt and the other waits behind 80 unwanted groups.
        // Together they are the 8 pieces that the first van needs, so the sort has to reach into
        // the feeder too.
        using var play = new TestStage().Van(1, groups: 2).Van(2).Belt(1, 2).Belt([.. Enumerable.Repeat(Unwanted, 80), 1]).Open();
        var holders = play.Board.ContainerHolderManager;
        // Without this the vans would be served while docking and the sort would find less to do.
        holders.SuspendAutomaticServing();
        play.Dock(0, 1);
        holders.ResumeAutomaticServing();

        var sort = holders.SortPiecesToContainersAndWait(1);
        // While the sort runs, ordinary serving gets no van, not even one with a matching colour.
        // A second sort is turned down with false.
        Assert.Null(holders.GetAvailableContainerWithMatchingID(2));
        Assert.False(play.Game.Finish(holders.SortPiecesToContainersAndWait(1)));

        Assert.True(play.Game.Finish(sort));
        Assert.Equal((8, 0), (play.Vans[0].ArrivedPieceCount, play.Vans[1].ArrivedPieceCount));
        Assert.Equal(0, play.Board.CountPiecesForID(1));
        Assert.False(holders.IsAutomaticServingSuspended());
    }

    [Fact]
    public void LeavingTheBoardDuringASortEndsItAndGivesThePlacesBack()
    {
        using var play = new TestStage().Van(1, groups: 2).Belt(1, 1).Open();
        var holders = play.Board.ContainerHolderManager;
        holders.SuspendAutomaticServing();
        play.Dock(0);

        var sort = holders.SortPiecesToContainersAndWait(1);
        // The sort reserves all 8 places before its first frame, so leaving now has something to
        // give back.
        Assert.Equal(8, play.Vans[0].PendingServeReservationCount);
        play.Board.Node.Destroy();

        Assert.True(play.Game.Finish(sort));
        play.Game.StepFrames(2);
        Assert.Equal(0, play.Vans[0].PendingServeReservationCount);
    }

    [Fact]
    public void ASortThatStartsWhileASelectFillIsInTheAirStillWaitsForItsOwnPieces()
    {
        using var play = new TestStage().Van(1, groups: 4).Van(2).Belt(1, 1, 1, 1, 2).Open();
        var holders = play.Board.ContainerHolderManager;
        holders.SuspendAutomaticServing();
        play.Dock(0);
        play.Game.Finish(holders.SelectBoosterMoveAndFill(play.Vans[1], CancellationToken.None));
        // The flight is over, but its four pieces are still in the air when the sort begins.
        Assert.Equal(4, play.Vans[1].PendingServeReservationCount);

        Assert.True(play.Game.Finish(holders.SortPiecesToContainersAndWait(1)));

        // Four groups make 16. If the sort mistook the booster's landings for its own, it would
        // return before all of these had arrived.
        Assert.Equal(16, play.Vans[0].ArrivedPieceCount);
    }

    /// <summary>
    /// At 1.2 seconds the van still hangs from the helicopter and goes back behind its blocker,
    /// hence UnPickable. At 1.9 it has docked, and the cancellation no longer undoes that.
    /// </summary>
    [Theory]
    [InlineData(1.2f, ContainerState.UnPickable)]
    [InlineData(1.9f, ContainerState.InHolder)]
    public void AFlightThatIsCancelledPutsTheVanBackUnlessItHasDocked(float seconds, ContainerState expected)
    {
        using var play = new TestStage().Van(1).VanBehind(2).Belt(Unwanted).Open();
        using var cancellation = new CancellationTokenSource();
        var (van, holders) = (play.Vans[1], play.Board.ContainerHolderManager);
        var place = van.Node.Position;

        var flight = holders.SelectBoosterMoveAndFill(van, cancellation.Token);
        play.Game.Run(seconds);
        Assert.NotEqual(place, van.Node.Position);
        cancellation.Cancel();
        play.Game.StepFrames(2);

        var isDocked = expected == ContainerState.InHolder;
        var end = isDocked ? holders.Holders[0].ContainerRoot.Position : place;
        Assert.True(flight.IsCanceled);
        Assert.Equal(expected, play.StateOf(1));
        // The VIP slot is on offer again only if the van did not dock in it.
        Assert.Equal(isDocked, holders.GetVipHolder() is null);
        Assert.Equal(0, Vector3.Distance(end, van.Node.Position), 0.001f);
        Assert.Empty(Scenes.FindAll<Helicopter>());
    }

    /// <summary>
    /// Here the hit comes first and the flight second. The end of the rocking must not clear the
    /// flag that the flight now relies on.
    /// </summary>
    [Fact]
    public void AVanThatIsFlownOutWhileItRocksStaysMarkedAsMoving()
    {
        using var play = new TestStage().Van(1).VanBehind(2).Belt(Unwanted).Open();
        var van = play.Vans[0];
        play.Game.Tap(play.Vans[1]);
        play.Game.RunUntil(() => van.IsMoving);

        play.Board.ContainerHolderManager.SelectBoosterMoveAndFill(van, CancellationToken.None).Forget();
        play.Game.Run(1);

        Assert.True(van.IsMoving);
    }

    [Fact]
    public void AVanThatIsDockedWhileItShakesIsNotPulledBack()
    {
        using var play = new TestStage().Van(1).Van(2).Belt(Unwanted).Open();
        var van = play.Vans[1];
        van.PlayNoAvailableHolderFeedback();
        // Two frames make sure the shake is under way when the van is docked; its end must not
        // write the old place back.
        play.Game.StepFrames(2);

        van.MoveToHolderImmediate(play.Board.ContainerHolderManager.GetAvailableHolder());
        play.Game.Run(1);

        Assert.Equal(Vector3.Zero, van.Node.LocalPosition);
    }
}
