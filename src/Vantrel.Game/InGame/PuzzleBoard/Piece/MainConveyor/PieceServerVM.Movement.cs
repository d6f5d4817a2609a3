/*
 * Turns the belt's speed into motion. OnUpdate moves a running belt once a frame and places its
 * groups, while SimulateStep moves it at the base speed without placing them, so FinalizePrewarm
 * has to put them on the spline afterwards. Both go through MoveBelt, which works out the new
 * distance of each group and then scrolls the surface. Init calls ResetSpeeds first, to read the
 * base speed and clear the multipliers.
 */
namespace Vantrel.InGame;

// The belt's speeds, and its step in a frame or in the pre-simulation.
public sealed partial class PieceServerVM
{
    private const string OPENING_SPEED_MULTIPLIER_PARAM_KEY = "ingame_conveyor_opening_speed_multiplier";

    /// <summary>A slow frame moves the belt no further than this, so that no group skips the serve area or a feeder.</summary>
    private const float MAX_DELTA_TIME = 1f / 30f;

    private float _loopMoveSpeed = 0.5f;
    private float _currentSpeedMultiplier = 1;
    private float _openingSpeedMultiplier = 1;
    /// <summary>
    /// Held apart from the active multiplier, so the configured value has no effect until
    /// BeginOpeningSpeedBoost copies it.
    /// </summary>
    private float _configuredOpeningSpeedMultiplier = 1;

    public float _speedUpMultiplier { get; init; } = 2;

    private bool MovesByItself => _isLoopSpline || _isStackAtTip;

    public static float NormalizeDistance(float distance, float length) => PieceServerColumnLayout.Wrap(distance, length);

    public override float GetCurrentMoveSpeed() => _loopMoveSpeed * GetEffectiveSpeedMultiplier();

    public float GetCurrentMoveSpeedWithoutTapSpeedBoost() => _loopMoveSpeed * GetRuntimeSpeedMultiplier();

    public float GetEffectiveSpeedMultiplier() => GetRuntimeSpeedMultiplier() * _tapSpeedBoostMultiplier;

    public float GetRuntimeSpeedMultiplier() => _currentSpeedMultiplier * _openingSpeedMultiplier;

    /// <summary>
    /// At a base speed of 4 and a speed-up of 2 the belt runs at 8, so a delay of 0.2 becomes 0.2 *
    /// 4 / 8 = 0.1. A zero or negative delay gives 0.
    /// </summary>
    public float ScaleDelayByConveyorSpeed(float delay) => delay > 0 ? delay * GetDelayScale() : 0;

    /// <summary>Ends the speed-up and the opening boost; the tap boost stays.</summary>
    public void ResetMoveSpeed() => (_currentSpeedMultiplier, _openingSpeedMultiplier) = (1, 1);

    public void BeginOpeningSpeedBoost() => _openingSpeedMultiplier = _configuredOpeningSpeedMultiplier;

    public void StopOpeningSpeedBoost() => _openingSpeedMultiplier = 1;

    public void ApplySpeedUp() => _currentSpeedMultiplier = _speedUpMultiplier;

    /// <summary>Moves the belt on at its base speed without placing anything.</summary>
    public void SimulateStep(float dt)
    {
        AdvanceSimulatedTime(dt);
        if (MovesByItself)
        {
            MoveBelt(_loopMoveSpeed * dt, placesGroups: false);
        }
    }

    public void FinalizePrewarm()
    {
        foreach (var group in _pieceGroups)
        {
            RefreshGroupMeshAnimationPhase(group);
            LineUp(group, _horizontalSpacing);
            group.Pieces.ForEach(piece => piece.SetAnimIdle());
            ApplyGroupSample(group, setRunAnimation: false);
        }

        // A step of 0 adds no travel and only writes the texture offsets again.
        AdvanceBelt(0);
    }

    public void ApplyGroupSample(PieceGroup group, bool setRunAnimation)
    {
        // Paused pieces take the clock's phase before PlaceGroup sets them running, so that they
        // rejoin the cycle in step.
        if (setRunAnimation && group.HasPausedPiece)
        {
            RefreshGroupMeshAnimationPhase(group);
        }

        group.SplineDistance = GetGroupDistance(group);
        PlaceGroup(group, setRunAnimation);
    }

    protected override void OnUpdate()
    {
        if (!IsRunning)
        {
            return;
        }

        if (MovesByItself)
        {
            // At speed 4, a frame of 0.1 s moves the belt by 4 / 30, about 0.13, instead of 0.4.
            MoveBelt(GetCurrentMoveSpeed() * MathF.Min(Clock.DeltaTime, MAX_DELTA_TIME), placesGroups: true);
        }

        if (_serveArea is null)
        {
            TickLegacyServe();
        }
    }

    /// <summary>
    /// Centres the row on the pieces that it really holds: two pieces 0.5 apart get the offsets
    /// 0.25 and -0.25.
    /// </summary>
    private static void LineUp(PieceGroup group, float spacing)
    {
        for (var slot = 0; slot < group.Pieces.Count; slot++)
        {
            group.Pieces[slot].SetHorizontalOffsetDeferred(-SlotOffset(slot, group.Pieces.Count, spacing));
        }
    }

    private void ResetSpeeds()
    {
        _loopMoveSpeed = ReadConveyorSpeed();
        var opening = ParameterService.I.GetParam(OPENING_SPEED_MULTIPLIER_PARAM_KEY);
        _configuredOpeningSpeedMultiplier = opening > 0 ? opening : 1;
        // ResetMoveSpeed leaves the tap boost alone, so it has to be cleared separately.
        _tapSpeedBoostMultiplier = 1;
        ResetMoveSpeed();
    }

    /// <summary>
    /// During pre-simulation new pieces stay out of sight, where SetUpPiece put them, until
    /// FinalizePrewarm places them.
    /// </summary>
    private void PlaceUnlessPrewarming(PieceGroup group)
    {
        if (!_isPrewarming)
        {
            ApplyGroupSample(group, setRunAnimation: false);
        }
    }

    private void MoveBelt(float distance, bool placesGroups)
    {
        _loopTravelOffsetDistance = _columnLayout?.NormalizeDistance(_loopTravelOffsetDistance + distance) ?? 0;
        for (var i = 0; i < _pieceGroups.Count; i++)
        {
            var group = _pieceGroups[i];
            var before = group.SplineDistance;
            group.SplineDistance = _isLoopSpline ? NextLoopDistance(group, distance) : NextStackDistance(i, distance);
            if (!placesGroups)
            {
                continue;
            }

            // On an open belt a group that has reached its stop no longer moves, so its animators
            // are paused; on a loop the group is placed at every step.
            if (_isLoopSpline || MathF.Abs(group.SplineDistance - before) > MinMovement)
            {
                ApplyGroupSample(group, setRunAnimation: true);
            }
            else
            {
                SetGroupAnimatorPaused(group, true);
            }
        }

        AdvanceBelt(distance);
    }

    /// <summary>
    /// On managed columns the step is not subtracted here, because MoveBelt has already added it to
    /// the loop offset.
    /// </summary>
    private float NextLoopDistance(PieceGroup group, float distance) =>
        UsesManagedColumns ? GetGroupDistance(group) : NormalizeDistance(group.SplineDistance - distance);

    /// <summary>
    /// The front group stops at 0 and each later one a margin behind its predecessor, which
    /// MoveBelt has already moved in this step; the list must therefore run from front to back.
    /// With a margin of 0.1 and the front group at 0, a group at 0.15 that steps by 0.13 stops at
    /// 0.1, not 0.02.
    /// </summary>
    private float NextStackDistance(int index, float distance)
    {
        var stop = index > 0 ? _pieceGroups[index - 1].SplineDistance + _pieceMergin : 0;
        return MathF.Max(_pieceGroups[index].SplineDistance - distance, stop);
    }

    private float NormalizeDistance(float distance) =>
        _isLoopSpline ? NormalizeDistance(distance, GetCachedSplineLength()) : distance;
}
