namespace Shared.UI;

/// <summary>A modal window. Whoever creates one calls its <c>Init</c>, listens to its streams and shows it.</summary>
public class BasePopup : Component
{
    public const string SHOW_ANIM_NAME = "Show";
    public const string HIDE_ANIM_NAME = "Hide";

    protected readonly Subject<Unit> _onClose = new();
    protected readonly Subject<Unit> _onShow = new();
    protected readonly Subject<Unit> _onHide = new();

    /// <summary>Plays the show and hide states; by default the animator of the same node.</summary>
    public Animator? _anim { get; set; }

    public Button? _closeBtn { get; init; }

    /// <summary>True while the popup is opening or closing.</summary>
    public bool IsPlaying { get; protected set; }

    /// <summary>True from the first <see cref="Hide"/> on. Its buttons no longer answer, so nothing is paid twice.</summary>
    public bool IsHiding { get; private set; }

    /// <summary>The close button was pressed.</summary>
    public Subject<Unit> OnClose => _onClose;

    public Observable<Unit> OnShow => _onShow;

    /// <summary>The popup is being destroyed, however that came about.</summary>
    public Observable<Unit> OnHide => _onHide;

    public virtual void Init()
    {
        Bind();
        SetEvent();
    }

    public virtual void Show() => Play(SHOW_ANIM_NAME, () => _onShow.OnNext(Unit.Default));

    public virtual void Hide()
    {
        if (IsHiding || IsDestroyed)
        {
            return;
        }

        IsHiding = true;
        Node.GetOrAdd<CanvasGroup>().Interactable = false;
        Play(HIDE_ANIM_NAME, Node.Destroy);
    }

    public Task WaitUntilHide() => IsDestroyed ? Task.CompletedTask : OnHide.NextAsync(DestroyToken);

    protected override void OnCreate() => _anim ??= Node.Get<Animator>();

    protected override void OnDestroy() => _onHide.OnNext(Unit.Default);

    /// <summary>Subscribes the view to a model's streams.</summary>
    protected virtual void Bind()
    {
    }

    protected virtual void SetEvent() => _closeBtn?.OnClick
        .Where(_ => !IsPlaying)
        .Subscribe(_ =>
        {
            _onClose.OnNext(Unit.Default);
            Hide();
        })
        .AddTo(this);

    protected void Play(string stateName, Action? onComplete = null)
    {
        // Without a running animator the end would never come, and the popup would stay open for good.
        if (_anim is not { IsActiveAndEnabled: true })
        {
            onComplete?.Invoke();
            return;
        }

        IsPlaying = true;
        _anim.Play(stateName, () =>
        {
            IsPlaying = false;
            onComplete?.Invoke();
        });
    }
}
