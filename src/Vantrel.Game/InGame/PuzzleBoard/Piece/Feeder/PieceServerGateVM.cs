/*
 * Shows a gate as open or closed by swinging a bar, spinning a sign and switching between a piece
 * count and a closed icon. ApplyState takes the newest state and either snaps to it, leaves it for
 * the running swing, or starts a swing. FinishSwing settles the bar and swings again if the newest
 * state differs. Poses are computed from the rest pose, so turns do not add up.
 */
namespace Vantrel.InGame;

/// <summary>The barrier at the tip of a feeder or the mouth of a lane. Its template is built in the closed pose.</summary>
public sealed partial class PieceServerGateVM : Component
{
    private const float FullTurn = 360f;

    private RestPose? _restPose;
    private Tween? _rotationTween;
    private bool _isActive;
    private bool _isOpen;

    /// <summary>What the bar shows; null before the first state and while the gate is inactive.</summary>
    private bool? _visualIsOpen;

    /// <summary>A state came during a swing; the latest one is shown after it.</summary>
    private bool _hasPendingState;

    /// <summary>The bar.</summary>
    public Node? _rotRoot { get; init; }

    /// <summary>The sign, which spins once during a swing.</summary>
    public Node? _signRotRoot { get; init; }

    public Label? _remainingPieceCountText { get; init; }

    public Node? _closeIcon { get; init; }

    public Vector3 _openLocalRotationOffset { get; init; } = new(0, 90, 0);

    public float _rotateDuration { get; init; } = 0.3f;

    public float RotateDuration => MathF.Max(_rotateDuration, 0);

    public bool IsOpen => !_isActive || _isOpen;

    /// <summary>
    /// Read on first use, so a state applied before OnCreate still finds it; it must be read before
    /// the bar or sign turns.
    /// </summary>
    private RestPose Rest => _restPose ??= ReadRestPose();

    public void ApplyState(bool isActive, bool isOpen, int remainingPieceCount, bool immediate)
    {
        (_isActive, _isOpen) = (isActive, isOpen);
        _remainingPieceCountText?.Text = $"{Math.Max(0, remainingPieceCount)}";
        _rotRoot?.SetActive(isActive);
        // The first state after inactivity snaps as well, since there is no shown pose to swing
        // from.
        if (!isActive || immediate || _rotRoot is null || _rotateDuration <= 0 || _visualIsOpen is null)
        {
            _rotationTween?.Kill();
            _hasPendingState = false;
            // Null puts the bar in the closed pose and hides both count and icon, as it equals
            // neither true nor false.
            ShowAtOnce(isActive ? isOpen : null);
        }
        else if (_rotationTween is { IsPlaying: true })
        {
            // A flag is enough, as _isOpen already holds the newest state; several changes during
            // one swing collapse into one.
            _hasPendingState = true;
        }
        else if (isOpen != _visualIsOpen)
        {
            StartVisualTransition(_rotRoot, isOpen);
        }
    }

    protected override void OnCreate()
    {
        _restPose ??= ReadRestPose();
        _textRoot?.Rotation = Quaternion.Identity;
    }

    private RestPose ReadRestPose() => new(
        _rotRoot?.LocalRotation ?? Quaternion.Identity,
        _rotRoot?.LocalPosition ?? default,
        _signRotRoot?.LocalRotation ?? Quaternion.Identity,
        _meshRoot?.LocalEulerAngles ?? default);

    private Quaternion BarPose(bool isOpen) =>
        isOpen ? Rest.BarRotation * Rotation.Euler(_openLocalRotationOffset) : Rest.BarRotation;

    private void ShowAtOnce(bool? isOpen)
    {
        _visualIsOpen = isOpen;
        _rotRoot?.LocalRotation = BarPose(isOpen == true);
        SpinSign(0);
        ShowIndicator(isOpen);
    }

    private void ShowIndicator(bool? isOpen)
    {
        _remainingPieceCountText?.Node.SetActive(isOpen == true);
        _closeIcon?.SetActive(isOpen == false);
    }

    private void SpinSign(float degrees) => _signRotRoot?.LocalRotation = Rest.SignRotation * Rotation.Euler(0, degrees, 0);

    private void StartVisualTransition(Node bar, bool targetIsOpen)
    {
        var swing = new Sequence().Append(bar.TweenLocalRotate(BarPose(targetIsOpen), _rotateDuration).WithEase(Ease.InOutSine));
        if (_signRotRoot is null)
        {
            ShowIndicator(targetIsOpen);
        }
        else
        {
            // The count and icon swap at half time, when the sign has turned 180 degrees: 0.15 s
            // into the default 0.3 s.
            swing.Join(Tween.Value(0, FullTurn, _rotateDuration, SpinSign).WithEase(Ease.Linear))
                .InsertCallback(_rotateDuration / 2, () => ShowIndicator(targetIsOpen));
        }

        _rotationTween = swing.TiedTo(this).OnComplete(() => FinishSwing(bar, targetIsOpen)).Play();
    }

    private void FinishSwing(Node bar, bool isOpen)
    {
        ShowAtOnce(isOpen);
        // If a close came while opening, false differs from true and the bar swings back; if an
        // open followed it, the states agree and nothing more moves.
        var swingsBack = _hasPendingState && _isOpen != isOpen;
        _hasPendingState = false;
        if (swingsBack)
        {
            StartVisualTransition(bar, _isOpen);
        }
    }

    private readonly record struct RestPose(
        Quaternion BarRotation, Vector3 BarPosition, Quaternion SignRotation, Vector3 MeshAngles);
}
