/*
 * Turns a PuzzleBoardModel into a playable board. Init stores the model, which the later steps
 * read through _prop, then sets up holders, containers and gimmicks in that order, then the
 * conveyors and the bookkeeping for special containers and piece counts. The base Init and the
 * tutorial come last.
 */
namespace Vantrel.InGame;

// Building a stage from its master rows. Each step relies on what the earlier ones left.
public sealed partial class PuzzleBoardVM
{
    private const string CONTAINER_PIECE_SERVE_METHOD_TYPE_PARAM_KEY = "container_piece_serve_method_type";
    private const float ContentPitch = -90;

    public override void Init(PuzzleBoardModel model)
    {
        _prop = model;
        ApplyBackground();
        CaptureCameraDefaults();
        PublishGameplayIds();
        ApplyContentRotation();
        SetUpHolders();
        SetUpContainers();
        SetUpGimmicks();

        _containerTutorialManager.SetContainerManager(_containerManager);
        _containerTutorialManager.Init(model.ContainerTutorialManager);
        _themeManager.Init();
        _gimmickManager.SetPieceColors(_containerManager.ContainerColors);
        // Must precede RegisterExistingSpecialContainers, which creates the timer from this value.
        // A negative time becomes 0, and 0 means that no timer is made.
        _timeLimitContainerTimerSeconds = Math.Max(0, model.TimeLimitContainerTime);

        SetUpConveyors();
        ClearSceneryFromBelts();
        CalculateContainerCapacities();
        RegisterExistingSpecialContainers();
        CaptureInitialPieceCounts();
        LogStageIntegrityReport("Init");
        _containerHolderManager.SetPieceServer(_pieceServer, _subPieceServers);
        Prewarm();
        UpdateSubPieceServerGateProgress(true);

        // Only now, so that nothing above sets off a clear or fail check on a half-built board.
        base.Init(model);
        if (model.ShouldStartTutorial())
        {
            _containerTutorialManager.StartTutorial();
        }
    }

    private void PublishGameplayIds()
    {
        var ids = ContainerLayouts.Select(row => row.ContainerId).Concat(_prop.GimmickManager.GetAllContainerID());
        // Ids come from the layout rows and from the gimmicks, so one that appears only inside a
        // gimmick is published too; invalid ids and repeats are dropped.
        IDService.I.SetIDList([.. ids.Where(ContainerService.IsValidGameplayId).Distinct()]);
    }

    /// <summary>How the board turns its content for a stage's rotate type.</summary>
    internal static Quaternion ContentRotation(int rotateType)
    {
        // Type 3 gives a yaw of 180; type 1 and unknown types give 0. The pitch is the same for
        // all of them.
        float yaw = rotateType switch { 2 => 90, 3 => 180, 4 => 270, _ => 0 };
        return Rotation.Euler(ContentPitch, yaw, 0);
    }

    private void ApplyContentRotation() => _autoScaleRoot.LocalRotation = ContentRotation(_prop.StageRotateType);

    private void SetUpHolders()
    {
        _containerHolderManager.Init(_prop.ContainerHolderManager);
        // Only the value 1 selects the least-remaining method; any other value falls back to the
        // leftmost match.
        var method = ParameterService.I.GetInt(CONTAINER_PIECE_SERVE_METHOD_TYPE_PARAM_KEY) == 1
            ? ContainerHolderManager.ContainerPieceServeMethodType.LeastRemainingRequiredPieceCount
            : ContainerHolderManager.ContainerPieceServeMethodType.LeftmostMatchingId;
        _containerHolderManager.SetContainerPieceServeMethodType(method);
    }

    private void SetUpContainers()
    {
        _containerManager.Init(_prop.ContainerManager);
        ApplyContainerScaleFromMasterAndCenter();
        _containerManager.AdjustAllContainerColliders();
        ApplyContainerZOffset();
        RequestDeferredQuadFit();
        // The answer is dropped on purpose: a fit has just been requested, and OnUpdate would
        // request another if it found the same size change still pending.
        ConsumeScreenSizeChanged();
    }

    private void SetUpGimmicks()
    {
        _gimmickManager.Init(_prop.GimmickManager);
        ApplyGimmickScaleAndPosition();
        // Adjusted a second time, now that the gimmicks have been scaled and placed.
        _containerManager.AdjustAllContainerColliders();
        InitializeContainerElevators();
        // Ropes look up their containers by layout index, so this relies on SetUpContainers having
        // run.
        InitializeContainerRopes();
    }
}
