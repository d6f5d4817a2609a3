namespace Vantrel.InGame;

/// <summary>A spotlight and a finger on the button of a booster that has just been unlocked.</summary>
public sealed class BoosterBtnTutorialView : Component
{
    private const int FingerSortOrder = short.MaxValue;

    private RectNode? _target;
    private Image? _finger;
    private Tween? _fingerLoop;

    /// <summary>The spotlight.</summary>
    public required RectNode _unmaskRt { get; init; }

    public required CanvasGroup _cg { get; init; }

    public required Sprite _fingerSprite { get; init; }

    /// <summary>From the button's centre to the finger's.</summary>
    public Vector2 _fingerOffset { get; init; } = new(185f, -40f);

    public float _zoomDelay { get; init; } = 0.2f;

    public float _zoomDuration { get; init; } = 0.5f;

    public float _zoomFromScale { get; init; } = 0.5f;

    public Ease _zoomEase { get; init; } = Ease.OutBack;

    public float _fadeDuration { get; init; } = 0.3f;

    public Ease _fadeEase { get; init; } = Ease.OutSine;

    public float _fingerPressScale { get; init; } = 0.9f;

    public float _fingerPressDuration { get; init; } = 0.35f;

    public Ease _fingerPressEase { get; init; } = Ease.InOutSine;

    private RectNode _fingerRt => EnsureFinger().RectNode;

    /// <summary>Returns the opening animation.</summary>
    public Sequence Show(RectNode target)
    {
        _target = target;
        Follow(target);
        Node.SetActive(true);
        PlayFinger();

        var scale = _unmaskRt.LocalScale;
        _unmaskRt.Scaled(_zoomFromScale);
        _cg.Alpha = 0f;
        return new Sequence()
            .Append(_cg.TweenFade(1f, _fadeDuration).WithEase(_fadeEase))
            .Insert(_zoomDelay, _unmaskRt.TweenScale(scale, _zoomDuration).WithEase(_zoomEase))
            .TiedTo(this)
            .Play();
    }

    public void Hide()
    {
        _target = null;
        StopFinger();
        _cg.TweenFade(0f, _fadeDuration).WithEase(_fadeEase).OnComplete(() => Node.SetActive(false));
    }

    protected override void OnLateUpdate()
    {
        if (_target is null)
        {
            return;
        }

        // The window can change its size.
        Follow(_target);

        // Sort goes grey while no van is docked, and nobody should be urged to press a dead button.
        var isUsable = _target.GetInChildren<Button>()?.Interactable ?? true;
        _unmaskRt.SetActive(isUsable);

        // The finger is drawn over everything, also over what covers its button.
        _finger?.Enabled = isUsable && !PopupManager.Required.HasPopup && !GlobalUI.Required.Interlude.Node.ActiveSelf;
    }

    private Image EnsureFinger() => _finger ??= (Node.Parent ?? Node).Child("TutorialFinger")
        .Size(GuideTemplates.FingerSize)
        .SortedAt(FingerSortOrder)
        .Icon(_fingerSprite);

    private void Follow(RectNode target)
    {
        _unmaskRt.Position = target.Position;
        PositionFinger(target);
    }

    private void PositionFinger(RectNode target)
    {
        _fingerRt.Position = target.Position;
        _fingerRt.AnchoredPosition += _fingerOffset;
    }

    private void PlayFinger()
    {
        StopFinger();
        _fingerRt.SetActive(true);
        _fingerRt.MoveToLastSibling();
        _fingerLoop = _fingerRt.TweenScale(_fingerPressScale, _fingerPressDuration)
            .WithEase(_fingerPressEase)
            .WithLoops(Tween.Forever, LoopMode.Yoyo);
    }

    private void StopFinger()
    {
        _fingerLoop?.Kill();
        _fingerRt.Scaled(1f).Hidden();
    }
}
