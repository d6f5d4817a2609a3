/*
 * Keeps one shared countdown for all time-limited containers and counts down the moves of the
 * count-limited ones. Registering a time-limited container creates the timer, but it starts only
 * when StartSpecialContainerTimers has been called, a feeder's representative piece has been seen
 * and an unsolved container remains; TryStartTimeLimitContainerTimer is called wherever one of
 * these may have become true. Solving the last container stops the timer, and running out of time
 * requests a fail. Pauses are collected by reason and also hold for a timer that has not started
 * yet.
 */
namespace Vantrel.InGame;

// The shared clock of the time-limited containers, and the moves of the count-limited ones.
public sealed partial class PuzzleBoardVM
{
    private const string ExternalSpecialContainerTimerPauseReason = "External";
    private const string SelectBoosterSpecialContainerTimerPauseReason = "SelectBooster";

    /// <summary>
    /// Guards against registering a container twice, which would count it twice in
    /// _remainingTimeLimitContainerCount.
    /// </summary>
    private readonly HashSet<ContainerVM> _timeLimitContainers = [];
    private readonly HashSet<string> _specialContainerTimerPauseReasons = new(StringComparer.Ordinal);
    /// <summary>
    /// At most one watch per feeder, on the renderer of its current representative piece, and only
    /// until the first such piece is seen.
    /// </summary>
    private readonly Dictionary<SubPieceServerVM, IDisposable> _timeLimitRepresentativeVisibilitySubscriptions = [];
    private readonly Subject<LimitTimeModel> _onTimeLimitContainerTimerRegistered = new();

    private LimitTimeModel? _timeLimitContainerTimer;
    private int _timeLimitContainerTimerSeconds;
    private int _remainingTimeLimitContainerCount;
    private bool _hasStartedSpecialContainerTimers;
    private bool _hasActivatedSpecialContainerTimer;
    private bool _hasObservedVisibleTimeLimitRepresentative;
    private bool _areSpecialContainerTimersPaused;

    public LimitTimeModel? TimeLimitContainerTimer => _timeLimitContainerTimer;

    public Observable<LimitTimeModel> OnTimeLimitContainerTimerRegistered => _onTimeLimitContainerTimerRegistered;

    /// <summary>Arms the clock. It starts once the player can see a time-limited piece on a feeder.</summary>
    public void StartSpecialContainerTimers()
    {
        LastFailReason = FailReason.None;
        // Set before the refresh, which makes no watches while this is false. Feeders registered
        // earlier were skipped for that reason and get theirs now.
        _hasStartedSpecialContainerTimers = true;
        RefreshTimeLimitRepresentativeVisibilitySubscriptions();
        TryStartTimeLimitContainerTimer();
    }

    public void SetSpecialContainerTimersPaused(bool isPaused) =>
        SetSpecialContainerTimerPauseReason(ExternalSpecialContainerTimerPauseReason, isPaused);

    /// <summary>The clock runs only while nobody holds a reason to pause it.</summary>
    public void SetSpecialContainerTimerPauseReason(string reason, bool isPaused)
    {
        if (string.IsNullOrWhiteSpace(reason))
        {
            return;
        }

        // Add and Remove return false when nothing changes, so setting a reason twice counts once.
        // With External and SelectBooster both set, removing one leaves the clock paused.
        if (isPaused ? _specialContainerTimerPauseReasons.Add(reason) : _specialContainerTimerPauseReasons.Remove(reason))
        {
            _areSpecialContainerTimersPaused = _specialContainerTimerPauseReasons.Count > 0;
            _timeLimitContainerTimer?.SetPause(_areSpecialContainerTimersPaused);
        }
    }

    private void RegisterExistingSpecialContainers()
    {
        foreach (var container in _containerManager.Containers)
        {
            RegisterSpecialContainer(container);
        }
    }

    private void RegisterSpecialContainer(ContainerVM container)
    {
        if (container.IsAlive())
        {
            RegisterTimeLimitContainer(container);
        }
    }

    private void RegisterTimeLimitContainer(ContainerVM container)
    {
        // A container found at Init may also be announced by a message later; Add then returns
        // false and it is not counted again.
        if (!container.IsTimeLimitContainer || !_timeLimitContainers.Add(container))
        {
            return;
        }

        // A container that is already solved adds nothing to the count, so it can't hold the clock
        // open.
        if (container.State.CurrentValue != ContainerState.Solved)
        {
            _remainingTimeLimitContainerCount++;
            container.State.Where(state => state == ContainerState.Solved)
                .Take(1)
                .Subscribe(_ => HandleTimeLimitContainerSolved(container))
                .AddTo(container);
        }

        EnsureTimeLimitContainerTimer();
        TryStartTimeLimitContainerTimer();
    }

    private void EnsureTimeLimitContainerTimer()
    {
        // Once the countdown has started, a container that is registered later no longer resets
        // the total time; it joins the clock as it stands.
        if (_timeLimitContainerTimerSeconds <= 0 || _hasActivatedSpecialContainerTimer)
        {
            return;
        }

        if (_timeLimitContainerTimer is not null)
        {
            _timeLimitContainerTimer.SetTotalTime(_timeLimitContainerTimerSeconds);
            return;
        }

        _timeLimitContainerTimer = new LimitTimeModel(_timeLimitContainerTimerSeconds, true);
        _timeLimitContainerTimer.OnTimeUp
            .Where(_ => !_isSolved.Value && _remainingTimeLimitContainerCount > 0)
            .Subscribe(_ => RequestFail(FailReason.TimeLimitExpired))
            .AddTo(this);
        // A subject doesn't replay, so whoever subscribes after this point must read
        // TimeLimitContainerTimer instead.
        _onTimeLimitContainerTimerRegistered.OnNext(_timeLimitContainerTimer);
    }

    private void TryStartTimeLimitContainerTimer()
    {
        bool isDue = _hasStartedSpecialContainerTimers && _hasObservedVisibleTimeLimitRepresentative;
        if (!isDue
            || _hasActivatedSpecialContainerTimer
            || _timeLimitContainerTimer is null
            || _remainingTimeLimitContainerCount <= 0)
        {
            return;
        }

        _timeLimitContainerTimer.StartCountDown();
        // A pause that was requested before the timer existed or ran is known only from this flag,
        // so it is applied right after the start.
        if (_areSpecialContainerTimersPaused)
        {
            _timeLimitContainerTimer.SetPause(true);
        }

        _hasActivatedSpecialContainerTimer = true;
    }

    private void HandleTimeLimitContainerSolved(ContainerVM container)
    {
        // Remove makes sure that a container is taken off the count only once. With two containers
        // the count runs 2, 1, 0, and the second solve stops the clock.
        if (_timeLimitContainers.Remove(container) && --_remainingTimeLimitContainerCount == 0)
        {
            _timeLimitContainerTimer?.Stop();
        }
    }

    private void RegisterSubPieceServerTimeLimitRepresentative(SubPieceServerVM feeder)
    {
        feeder.OnTimeLimitRepresentativePieceChanged
            .Subscribe(piece => UpdateTimeLimitRepresentativeVisibilitySubscription(feeder, piece))
            .AddTo(this);
        // The subscription covers later changes; the piece that the feeder already shows is
        // handled here.
        UpdateTimeLimitRepresentativeVisibilitySubscription(feeder, feeder.TimeLimitRepresentativePiece);
    }

    private void RefreshTimeLimitRepresentativeVisibilitySubscriptions()
    {
        foreach (var feeder in _subPieceServers)
        {
            UpdateTimeLimitRepresentativeVisibilitySubscription(feeder, feeder.TimeLimitRepresentativePiece);
        }
    }

    private void UpdateTimeLimitRepresentativeVisibilitySubscription(SubPieceServerVM feeder, PieceVM? piece)
    {
        // The old watch goes first, even if no new one follows, since it belongs to a piece that
        // no longer represents the feeder.
        if (_timeLimitRepresentativeVisibilitySubscriptions.Remove(feeder, out var watch))
        {
            watch.Dispose();
        }

        if (!_hasStartedSpecialContainerTimers
            || _hasObservedVisibleTimeLimitRepresentative
            || piece?._nutRenderer is not { } renderer)
        {
            return;
        }

        // BecameVisible reports a change, so a piece that is already in view has to be handled
        // directly or the clock might not start.
        if (renderer.IsVisible)
        {
            HandleTimeLimitRepresentativeBecameVisible();
            return;
        }

        _timeLimitRepresentativeVisibilitySubscriptions[feeder] = renderer.BecameVisible
            .Subscribe(_ => HandleTimeLimitRepresentativeBecameVisible());
    }

    private void HandleTimeLimitRepresentativeBecameVisible()
    {
        // One sighting is enough for the whole board. The flag is set before the watches are
        // cleared and the start is tried, because the start depends on it and it stops new watches
        // from being made.
        _hasObservedVisibleTimeLimitRepresentative = true;
        ClearTimeLimitRepresentativeVisibilitySubscriptions();
        TryStartTimeLimitContainerTimer();
    }

    private void ClearTimeLimitRepresentativeVisibilitySubscriptions()
    {
        foreach (var watch in _timeLimitRepresentativeVisibilitySubscriptions.Values)
        {
            watch.Dispose();
        }

        _timeLimitRepresentativeVisibilitySubscriptions.Clear();
    }

    private void TriggerCountLimitOnMoveStart(ContainerVM movedContainer)
    {
        if (_isSolved.Value)
        {
            return;
        }

        bool hasExpired = false;
        foreach (var container in PresentContainers.Where(container => container != movedContainer))
        {
            // The |= operator has no short circuit, so the remaining containers still lose a move
            // after one has expired. The fail is then requested once, however many expired.
            hasExpired |= container.DecrementCountLimit();
        }

        if (hasExpired)
        {
            RequestFail(FailReason.CountLimitExpired);
        }
    }

    private void AddTimeToSpecialContainers(int addSeconds) => _timeLimitContainerTimer?.AddTime(addSeconds);

    private void AddCountToSpecialContainers(int addCount)
    {
        foreach (var container in PresentContainers)
        {
            container.AddCountLimit(addCount);
        }
    }
}
