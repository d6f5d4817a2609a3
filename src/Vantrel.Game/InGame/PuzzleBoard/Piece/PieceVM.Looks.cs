/*
 * Drives a piece's look through two optional paths: an Animator switched by flags and a baked
 * PieceRunCycle. A state request first ends any pause, then reaches only the Animator. Pausing
 * stops both paths and remembers whether the baked cycle was playing, so that resuming restarts it
 * only in that case. Tints come from the shared palette, so ConfigurePalette has to run before
 * SetColorIndex for its colours to show.
 */
namespace Vantrel.InGame;

// A piece's colour and animation.
public sealed partial class PieceVM
{
    private static readonly int IdleAnimHash = Animator.IdOf("Idle");
    private static readonly int RunAnimHash = Animator.IdOf("Run");
    private static readonly int JumpAnimHash = Animator.IdOf("Jump");

    private bool _shouldResumeBakedAnimation;
    private AnimState _currentAnimState;

    /// <summary>What the animator is asked to show.</summary>
    public enum AnimState
    {
        Unknown = 0,
        Idle = 1,
        Run = 2,
        Jump = 3,
    }

    public Animator? _animator { get; init; }

    /// <summary>
    /// Searched for on first use unless set at creation. A null result is not remembered, so the
    /// next read searches again.
    /// </summary>
    public PieceRunCycle? _bakedAnimation
    {
        get => field ??= Node.GetInChildren<PieceRunCycle>(includeInactive: true);
        init;
    }

    public Color _shadowColor { get; init; }

    public float _shadowScale { get; init; } = 0.85f;

    public float _colorScale { get; init; } = 1;

    public bool IsAnimatorUpdatePaused { get; private set; }

    /// <summary>Makes these the colours of all pieces. An empty list changes nothing.</summary>
    public void ConfigurePalette(IReadOnlyList<Color>? colors)
    {
        if (colors is { Count: > 0 })
        {
            PiecePalette.Current.Set(colors, CalculateShadowColor);
        }
    }

    public Color CalculateShadowColor(Color color)
    {
        // The scale is the share of white mixed in: 0 keeps the colour, 1 gives white.
        var whitened = Color.Lerp(color, Color.White, Maths.Clamp01(_colorScale));
        return Color.FromVector(whitened.ToVector() * _shadowScale - _shadowColor.ToVector());
    }

    /// <summary>
    /// An index outside the table is clamped: -1 takes slot 0 and 99 takes slot 39.
    /// </summary>
    public void SetColorIndex(int colorIndex) =>
        _nutRenderer?.Tint = PiecePalette.Current.Diffuse[Math.Clamp(colorIndex, 0, PiecePalette.MaxPaletteColorCount - 1)];

    public void SetAnimIdle() => SetAnimState(AnimState.Idle);

    public void SetAnimRun() => SetAnimState(AnimState.Run);

    public void SetAnimJump() => SetAnimState(AnimState.Jump);

    public void SetAnimState(AnimState state)
    {
        // Comes before the check for an unchanged state, so repeating a state still ends a pause.
        ResumeAnimatorUpdate();
        if (_animator is null || state == _currentAnimState)
        {
            return;
        }

        _animator.SetBool(IdleAnimHash, state == AnimState.Idle);
        _animator.SetBool(RunAnimHash, state == AnimState.Run);
        _animator.SetBool(JumpAnimHash, state == AnimState.Jump);
        _currentAnimState = state;
    }

    public void PauseAnimatorUpdate()
    {
        // A second pause must stop here, or it would find the cycle already paused and forget to
        // resume it.
        if (IsAnimatorUpdatePaused || (_animator is null && _bakedAnimation is null))
        {
            return;
        }

        _animator?.Enabled = false;
        // Read before Pause, which clears IsPlaying.
        _shouldResumeBakedAnimation = _bakedAnimation is { IsPlaying: true };
        _bakedAnimation?.Pause();
        IsAnimatorUpdatePaused = true;
    }

    public void ResumeAnimatorUpdate()
    {
        if (!IsAnimatorUpdatePaused)
        {
            return;
        }

        _animator?.Enabled = true;
        if (_shouldResumeBakedAnimation)
        {
            _bakedAnimation?.Play();
        }

        _shouldResumeBakedAnimation = false;
        IsAnimatorUpdatePaused = false;
    }

    public bool TryGetMeshAnimationPhaseSettings(out int totalFrames, out float normalizedDeltaPerSecond)
    {
        totalFrames = _bakedAnimation is null ? 0 : PieceRunCycle.FrameCount;
        // Cycles per second: speed 1 gives 1 / 0.42, about 2.38; without a baked cycle it is 0.
        normalizedDeltaPerSecond = (_bakedAnimation?.Speed ?? 0) / PieceRunCycle.Duration;
        return _bakedAnimation is not null;
    }

    public void ApplyMeshAnimationNormalizedTime(float normalizedTime) => _bakedAnimation?.StartAt(normalizedTime);
}
