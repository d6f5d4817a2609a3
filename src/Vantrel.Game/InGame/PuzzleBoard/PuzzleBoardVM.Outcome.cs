/*
 * Decides when the stage is cleared and when a dead end becomes a fail. CheckForClear sets
 * _isSolved; CheckForFail tests the board and either starts a delayed request or withdraws the
 * pending one, and RequestFail publishes the reason only if the dead end still holds after the
 * delay. The pending flag and the version number tie each wait to the request that started it. A
 * revive withdraws the request, applies its help and then has the board checked anew.
 */
namespace Vantrel.InGame;

// Deciding clear and fail, and taking a fail back by a revive.
public sealed partial class PuzzleBoardVM
{
    /// <summary>
    /// Raised when a request starts and when one is withdrawn. If wait 1 is withdrawn the version
    /// is 2, and the next request is 3; when wait 1 wakes it finds a pending request, but 1 is not
    /// 3, so it ends.
    /// </summary>
    private int _failRequestVersion;
    private bool _isFailRequestPending;
    private bool _isFailCheckPausedExternally;

    /// <summary>How long a dead end must last before the stage fails.</summary>
    public float _failRequestDelaySeconds { get; init; } = 0.3f;

    /// <summary>
    /// Holds the fail check back. The stage flow and the elevators share this one switch: the latest call decides.
    /// </summary>
    public void SetFailCheckPausedExternally(bool isPaused)
    {
        if (_isFailCheckPausedExternally != isPaused)
        {
            _isFailCheckPausedExternally = isPaused;
            // Needed in both directions: pausing makes the conditions false, which withdraws a
            // pending request, and resuming can start a new full delay.
            CheckForFail(false);
        }
    }

    /// <summary>Opens a reward slot and gives time, moves or a sort, whichever the fail called for.</summary>
    public void ApplyReviveEffects(RuleType ruleType, int reviveValue, bool isCountLimitRevive) =>
        ReviveAsync(ruleType, reviveValue, isCountLimitRevive).Forget();

    private async Task ReviveAsync(RuleType ruleType, int reviveValue, bool isCountLimitRevive)
    {
        LastFailReason = FailReason.None;
        // A wait begun before the revive must not end in a fail while the help is being applied.
        CancelPendingFailRequest();
        _containerHolderManager.StopWarnContainer();
        _containerHolderManager.UnlockOneRewardHolder();

        // A time limit goes before the count limit, and the sort is left for when neither applies.
        // A reviveValue of 0 then brings only the unlocked holder.
        if (ruleType == RuleType.LimitTime)
        {
            AddTimeToSpecialContainers(reviveValue);
        }
        else if (isCountLimitRevive)
        {
            AddCountToSpecialContainers(reviveValue);
        }
        else if (reviveValue > 0)
        {
            await RunAsBooster(BoosterType.Sort, () => _containerHolderManager.SortPiecesToContainersAndWait(reviveValue));
        }

        _containerHolderManager.RefreshInHolderAnimations();

        // Time or moves are no help to a board whose slots are jammed, and nothing else would look at it again.
        CheckForFail(false);
    }

    private void CheckForClear()
    {
        // Either condition is enough. The check on _isSolved makes the steps below run once.
        if (!_isSolved.Value && (AreAllPiecesConsumed() || AreAllContainersSolved()))
        {
            CancelPendingFailRequest();
            _containerHolderManager.StopWarnContainer();
            _isSolved.Value = true;
        }
    }

    /// <summary>
    /// An empty main belt is not enough while a feeder still has pieces to give.
    /// </summary>
    private bool AreAllPiecesConsumed() =>
        _pieceServer.PieceCount.CurrentValue <= 0 && !_subPieceServers.Exists(feeder => feeder.HasRemainingPieces());

    private bool AreAllContainersSolved() => GetUnsolvedContainerCount() <= 0;

    /// <summary>
    /// Has to be called whenever the board changes, since a request is withdrawn only when a check
    /// finds the dead end gone. The parameter affects only the space limit message, not the
    /// verdict.
    /// </summary>
    private void CheckForFail(bool checkForSpaceLimit)
    {
        if (!_isApplyingInitialHolderContainers && AreFailConditionsMet(checkForSpaceLimit))
        {
            ScheduleFailRequest();
        }
        else
        {
            CancelPendingFailRequest();
        }
    }

    /// <summary>
    /// Full holders alone are no dead end. A container on its way, a reserved piece or a matching
    /// piece that can still reach the holders each keeps the stage alive.
    /// </summary>
    private bool AreFailConditionsMet(bool checkForSpaceLimit)
    {
        if (_isSolved.Value || _isFailCheckPausedExternally || IsUsingBooster || AreAllContainersSolved())
        {
            return false;
        }

        if (_containerHolderManager.IsAllContainerFull())
        {
            var ids = _containerHolderManager.GetHoldingContainerIds();
            return ids.Count > 0
                && !IsAnyContainerMovingToHolder()
                && !IsAnyPieceOnItsWay()
                && !HasReachableMatchingPiecesInPieceFlow(ids);
        }

        if (checkForSpaceLimit && _containerHolderManager.IsAboutToReachSpaceLimit())
        {
            MessageBroker.Publish(new OnSpaceLimitReachingMessage());
        }

        return false;
    }

    private bool IsAnyContainerMovingToHolder() => PresentContainers.Any(container =>
        container.State.CurrentValue is ContainerState.MovingToEdge
            or ContainerState.MovingAlongEdge
            or ContainerState.MovingIntoHolder);

    /// <summary>A reserved piece no longer counts as being on the belt, but may be about to fill its container.</summary>
    private bool IsAnyPieceOnItsWay() => PresentContainers.Any(container => container.PendingServeReservationCount > 0);

    private bool HasReachableMatchingPiecesInPieceFlow(HashSet<int> ids)
    {
        bool isOnBelt = _pieceServer.HasAvailableMatchingPiece(ids);
        bool hasRoom = _pieceServer.HasIncomingGroupCapacity();
        // Queued pieces count only if the belt has room for another group; without room the queue
        // is not even asked.
        bool isQueued = hasRoom && _pieceServer.HasQueuedMatchingPiece(ids);
        return PieceFlowReachabilityUtility.HasReachableMatchingPieces(ids, isOnBelt, hasRoom, isQueued, _subPieceServers);
    }

    private void ScheduleFailRequest()
    {
        // A running wait is left alone, so repeated checks do not push the fail back.
        if (_isFailRequestPending)
        {
            return;
        }

        if (_failRequestDelaySeconds <= 0)
        {
            RequestFail(FailReason.NoAvailableContainer);
            return;
        }

        _isFailRequestPending = true;
        WaitAndRequestFailAsync(++_failRequestVersion).Forget();
    }

    private async Task WaitAndRequestFailAsync(int requestVersion)
    {
        await Wait.Seconds(_failRequestDelaySeconds, DestroyToken);
        if (!_isFailRequestPending || requestVersion != _failRequestVersion)
        {
            return;
        }

        // Cleared before the second test, so that a later check can schedule again if the dead end
        // has gone. That test passes false to keep the space limit message from being sent.
        _isFailRequestPending = false;
        if (AreFailConditionsMet(false))
        {
            RequestFail(FailReason.NoAvailableContainer);
        }
    }

    private void CancelPendingFailRequest()
    {
        if (_isFailRequestPending)
        {
            _isFailRequestPending = false;
            _failRequestVersion++;
        }
    }

    private void RequestFail(FailReason reason)
    {
        // Set before publishing, so that a subscriber reading LastFailReason sees the new reason.
        LastFailReason = reason;
        _onFailRequest.OnNext(reason);
    }
}
