/*
 * Builds the main conveyor and its feeders from the stage's rows, then drives them as one:
 * serving, pausing, speed and running ahead. The main conveyor is set up first, because every
 * feeder is pointed at it; the feeders are aligned and the rails generated once all of them exist.
 * StartPieceServing also begins an opening boost, which lasts until ConsumeOpeningSpeedBoostQuota
 * has counted enough transferred columns. The feeders' gates all follow one shared count of served
 * pieces.
 */
namespace Vantrel.InGame;

// The main conveyor and its feeders: building them, starting and pausing them, and their speed boosts.
public sealed partial class PuzzleBoardVM
{
    private const int MainPieceServerId = 0;

    /// <summary>
    /// Drives the gates: each feeder gets it when its gate is configured and again at every
    /// progress update.
    /// </summary>
    private int _servedPieceCountToContainers;
    private int _openingTransferTarget;
    private int _openingTransferredColumnCount;
    private bool _isOpeningSpeedBoostActive;

    public Template<SubPieceServerVM>? _subPieceServerPrefab { get; init; }

    /// <summary>Where each feeder stands; those beyond the list stand at the main conveyor.</summary>
    public Node[] _subPieceServerSpawnPoints { get; init; } = [];

    /// <summary>Whether the belts are run ahead at set-up, so that the stage opens with them filled.</summary>
    public bool _isPrewarm { get; init; }

    public float _prewarmTime { get; init; } = 5;

    public IReadOnlyList<SubPieceServerVM> SubPieceServers => _subPieceServers;

    public void StartPieceServing()
    {
        // The reset comes before the opening boost begins, so that it clears the old speed and not
        // the new boost.
        _pieceServer.ResetMoveSpeed();
        StartOpeningSpeedBoost();
        _subPieceServers.ForEach(feeder => feeder.StartServing());
        _pieceServer.StartServing();
    }

    public void SetTapConveyorSpeedBoostMultiplier(float multiplier)
    {
        // Zero, negative and NaN multipliers all fail this test and become 1, the neutral factor.
        float value = multiplier > 0 ? multiplier : 1;
        _pieceServer.SetTapSpeedBoostMultiplier(value);
        _subPieceServers.ForEach(feeder => feeder.SetTapSpeedBoostMultiplier(value));
    }

    public void SetPieceServersPaused(bool isPaused)
    {
        _pieceServer.SetServingPaused(isPaused);
        _subPieceServers.ForEach(feeder => feeder.SetServingPaused(isPaused));
    }

    private void SetUpConveyors()
    {
        // An empty list of piece colours counts as none, and the container colours stand in for
        // it.
        var palette = _containerManager.PieceColors is { Count: > 0 } colors ? colors : _containerManager.ContainerColors;
        var contents = NormalStageService.I.GetPieceContents(_prop.PieceContentId);
        var belts = NormalStageService.I.GetPieceserverContents(_prop.PieceserverContentId);

        SetUpMainConveyor(
            contents.FirstOrDefault(row => row.PieceserverId == MainPieceServerId), BeltOf(MainPieceServerId), palette);
        // Rows with an id below 0 belong neither to the main conveyor nor to a feeder and are
        // passed over.
        foreach (var content in contents.Where(row => row.PieceserverId > MainPieceServerId))
        {
            AddFeeder(content, BeltOf(content.PieceserverId), palette);
        }

        // Runs after the loop because the rails are generated from the complete list of feeders,
        // with their tips already aligned.
        _subPieceServers.ForEach(feeder => feeder.AlignSplineTipToMainConveyor());
        _pieceServer.GenerateConveyorRails(_subPieceServers);

        PieceserverContentDTO? BeltOf(int id) => belts.FirstOrDefault(row => row.PieceserverId == id);
    }

    private void SetUpMainConveyor(PieceContentDTO? content, PieceserverContentDTO? belt, IReadOnlyList<Color>? palette)
    {
        _pieceServer.ApplySplineData(belt?.SplineData ?? "");
        _pieceServer.Init(new PieceServerModel(0));
        _pieceServer.SetContainerHolderManager(_containerHolderManager);
        _pieceServer.SetPieceColors(palette);

        var ids = PieceIdList.Parse(content?.PieceData);
        // Without ids in the stage's row, the ids recorded for the stage come from the conveyor's
        // own master, so that the stage's list still matches the belt.
        if (ids.Length > 0)
        {
            AddStagePieceIds(ids);
        }
        else
        {
            AddStagePieceIdsFromMaster(_pieceServer.PieceIDMaster);
        }

        _pieceServer.CreatePiecesFromMaster(ids);
    }

    private void AddFeeder(PieceContentDTO content, PieceserverContentDTO? belt, IReadOnlyList<Color>? palette)
    {
        if (_subPieceServerPrefab is null)
        {
            return;
        }

        // The count before adding is this feeder's index. With two spawn points, the third feeder
        // looks up index 2, finds nothing and takes the main conveyor's place.
        var place = _subPieceServerSpawnPoints.ElementAtOrDefault(_subPieceServers.Count) ?? _pieceServer.Node;
        var feeder = _subPieceServerPrefab.Instantiate(Node);
        feeder.Node.Position = place.Position;
        feeder.Node.Rotation = place.Rotation;
        feeder.SetTargetPieceServer(_pieceServer);
        feeder.ApplySplineData(belt?.SplineData ?? "");

        var ids = PieceIdList.Parse(content.PieceData);
        AddStagePieceIds(ids);
        feeder.SetPieceColors(palette);
        feeder.Init(new SubPieceServerModel(ids));
        // Takes the pieces served so far, so a feeder added later does not begin its gate from
        // zero.
        feeder.ConfigureGate(
            belt?.HasGate > 0, belt?.GateRequiredPieceCount ?? "", belt?.IsGateOpen > 0, _servedPieceCountToContainers);
        // A feeder that runs empty can leave another as the last one with pieces, so any such
        // change checks all gates again.
        feeder.RemainingPiecesStateChanged += () => UpdateSubPieceServerGateProgress(false);
        RegisterSubPieceServerTimeLimitRepresentative(feeder);
        _subPieceServers.Add(feeder);
    }

    private void Prewarm()
    {
        if (!_isPrewarm || _prewarmTime <= 0)
        {
            return;
        }

        float step = Clock.FixedDeltaTime;
        // Rounds up so that the full time is covered: 5 seconds in steps of 0.25 make 20 steps. A
        // step of 0 gives infinity, which the loop condition rejects; otherwise the loop would not
        // end.
        float steps = MathF.Ceiling(_prewarmTime / step);
        SetPrewarming(true);
        for (int i = 0; float.IsFinite(steps) && i < steps; i++)
        {
            // Within a step all feeders move, then hand over their pieces, and only then does the
            // main conveyor move on.
            _subPieceServers.ForEach(feeder => feeder.SimulateStep(step));
            _subPieceServers.ForEach(feeder => feeder.TryTransferForPrewarm());
            _pieceServer.SimulateStep(step);
        }

        // The prewarming mode ends on every belt before any belt is finalised.
        SetPrewarming(false);
        _subPieceServers.ForEach(feeder => feeder.FinalizePrewarm());
        _pieceServer.FinalizePrewarm();
    }

    private void SetPrewarming(bool isPrewarming)
    {
        _pieceServer.SetPrewarming(isPrewarming);
        _subPieceServers.ForEach(feeder => feeder.SetPrewarming(isPrewarming));
    }

    private void UpdateSubPieceServerGateProgress(bool immediate)
    {
        // The last feeder with pieces must stay open: nothing else could be served to open it again.
        bool isLastFeeder = _subPieceServers.Count(feeder => feeder.HasRemainingPieces()) <= 1;
        foreach (var feeder in _subPieceServers)
        {
            // The second argument is true for an empty feeder as well, and for all feeders when at
            // most one still has pieces.
            feeder.UpdateGateServedPieceCount(
                _servedPieceCountToContainers, isLastFeeder || !feeder.HasRemainingPieces(), immediate);
        }
    }

    /// <summary>Hurries the belts until the feeders have filled the main conveyor.</summary>
    private void StartOpeningSpeedBoost()
    {
        // Clears the counters of an earlier boost first, so its transfers do not count towards the
        // new target.
        StopOpeningSpeedBoost();
        int capacity = _pieceServer.GetRetainedColumnCapacity();
        int remaining = _subPieceServers.Sum(feeder => feeder.GetRemainingTransferableColumnCount());
        if (capacity > 0 && remaining > 0)
        {
            // The smaller number is the one that can be reached: with room for 12 columns and 8
            // left to transfer, the boost ends after 8.
            _openingTransferTarget = Math.Min(capacity, remaining);
            _isOpeningSpeedBoostActive = true;
            _pieceServer.BeginOpeningSpeedBoost();
        }
    }

    private void ConsumeOpeningSpeedBoostQuota()
    {
        // Counts only while the boost is active; the column that reaches the target also ends it.
        if (_isOpeningSpeedBoostActive && ++_openingTransferredColumnCount >= _openingTransferTarget)
        {
            StopOpeningSpeedBoost();
        }
    }

    private void StopOpeningSpeedBoost()
    {
        _isOpeningSpeedBoostActive = false;
        _openingTransferTarget = 0;
        _openingTransferredColumnCount = 0;
        _pieceServer.StopOpeningSpeedBoost();
    }

    /// <summary>Once all that is left fits into the slots the puzzle is won, so the rest need not take long.</summary>
    private void CheckPieceServerSpeedUp()
    {
        // With 5 slots, 5 unsolved containers bring the speed-up and 6 do not.
        if (_containerHolderManager.NormalLoopHolderCount >= GetUnsolvedContainerCount())
        {
            _pieceServer.ApplySpeedUp();
        }
    }
}
