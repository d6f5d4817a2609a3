namespace Vantrel.InGame;

// Shadow, dust, the docked look, the elevator and the select booster's focus.
public sealed partial class ContainerVM
{
    private readonly FocusLift _focusObjectLayers = new();
    private bool _useHeavyShadow;
    private Vector3? _elevatorMountedBaseLocalPosition;
    private Tween? _inHolderScaleTween;

    /// <summary>What is drawn besides the mesh root; an elevator hides both.</summary>
    public Node? _holderRoot { get; init; }

    public Node? _shadowLighten { get; init; }

    public Node? _shadow { get; init; }

    /// <summary>The badge that says how many pieces a docked container still needs.</summary>
    public Node? _amount { get; init; }

    public Label? _amountText { get; init; }

    public Image? _amountBackground { get; init; }

    public bool _hideDecorationsOnInHolder { get; init; } = true;

    public IReadOnlyList<Node> _inHolderHiddenObjects { get; init; } = [];

    /// <summary>Dust that vanishes when the container stops.</summary>
    public ParticleEmitter? _moveSuccessSmokeEffect { get; init; }

    /// <summary>Dust that is left to settle when the container stops.</summary>
    public IReadOnlyList<ParticleEmitter> _moveEmissionParticleSystems { get; init; } = [];

    /// <summary>What the select booster lifts above its dim; when empty, the mesh and what is shown on it.</summary>
    public IReadOnlyList<Node> _focusObjects { get; init; } = [];

    public float _inHolderScaleY { get; init; } = 1.1f;

    public float _inHolderScaleDuration { get; init; } = 0.5f;

    public Ease _inHolderScaleEase { get; init; } = Ease.InOutSine;

    /// <summary>Starts the breathing that tells that pieces for this container can still come.</summary>
    public void PlayInHolderScaleAnimation()
    {
        if (_rotRoot is null || _inHolderScaleTween is { IsPlaying: true })
        {
            return;
        }

        _rotRoot.LocalScale = Vector3.One;
        _inHolderScaleTween = _rotRoot
            .TweenScaleY(_inHolderScaleY, _inHolderScaleDuration)
            .WithEase(_inHolderScaleEase)
            .WithLoops(Tween.Forever, LoopMode.Yoyo);
    }

    public void StopInHolderScaleAnimation()
    {
        _inHolderScaleTween?.Kill();
        _rotRoot?.LocalScale = Vector3.One;
    }

    public void EnableHeavyShadow()
    {
        _useHeavyShadow = true;
        ApplyShadowVisibility();
    }

    public void SetMountedVisualVisible(bool visible)
    {
        _meshRoot?.SetActive(visible);
        _holderRoot?.SetActive(visible);
    }

    /// <summary>Raises the container above the place where it stood when this was first called.</summary>
    public void ApplyElevatorMountedVisual(float visualOffsetY)
    {
        _elevatorMountedBaseLocalPosition ??= Node.LocalPosition;
        EnableHeavyShadow();
        Node.LocalPosition = _elevatorMountedBaseLocalPosition.Value + Vector3.UnitY * MathF.Max(visualOffsetY, 0);
    }

    public void SetFocusLayerEnabled(bool enabled) => _focusObjectLayers.Set(enabled, GetEffectiveFocusObjects());

    private IEnumerable<Node?> GetEffectiveFocusObjects() =>
        _focusObjects.Count > 0 ? [.. _focusObjects, _ropeRoot] : [_ropeRoot, _meshRoot, _amount, _arrowRoot, _mysteryRoot];

    private void ApplyShadowVisibility()
    {
        _shadowLighten?.SetActive(!_useHeavyShadow);
        _shadow?.SetActive(_useHeavyShadow);
    }

    private void SetMoveSuccessSmokeActive(bool active)
    {
        SetMoveEffectEmissionEnabled(active);
        _moveSuccessSmokeEffect?.Stop(clear: true);
        _moveSuccessSmokeEffect?.Node.SetActive(active);
        if (active)
        {
            _moveSuccessSmokeEffect?.Play();
        }
    }

    private void SetMoveEffectEmissionEnabled(bool active)
    {
        foreach (var emitter in _moveEmissionParticleSystems)
        {
            if (active)
            {
                emitter.Play();
            }
            else
            {
                emitter.Stop();
            }
        }
    }

    private void SetInHolderDecorationsVisible(bool visible)
    {
        for (var i = 0; i < _inHolderHiddenObjects.Count; i++)
        {
            _inHolderHiddenObjects[i].SetActive(visible);
        }
    }

    private void ShowAsDocked()
    {
        SetMoveSuccessSmokeActive(false);
        if (_hideDecorationsOnInHolder)
        {
            SetInHolderDecorationsVisible(false);
        }
    }

    private void UpdateHolderUI()
    {
        _amount?.SetActive(true);
        UpdateAmountText();
    }

    private void UpdateAmountText() => _amountText?.Text = $"{Math.Max(_capacity - _arrivedPieceCount, 0)}";
}
