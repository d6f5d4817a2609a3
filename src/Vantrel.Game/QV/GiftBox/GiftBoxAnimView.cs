/*
 * Plays a gift box through showing, opening and hiding, while the caller follows IsComplete to
 * learn when it is done. After Init, either PlayShowAnim shows a box with an open button, or
 * PlayShowAnotherRewardAnim offers one with accept and decline buttons. Accepting only runs the
 * caller's callback; the box opens when PlayOpenAnotherRewardAnim is called. Show resets the
 * state, so one view can serve several boxes in turn.
 */
namespace QV.GiftBox;

/// <summary>
/// The big gift box of a cleared stage, which the player opens. It only shows its items; the caller grants them.
/// </summary>
public sealed class GiftBoxAnimView : Component
{
    /// <summary>
    /// These names must match the states of the animator given as _anim.
    /// </summary>
    internal const string ShowState = "Show";
    internal const string ShowAnotherState = "Show_Another";
    internal const string OpenState = "Open";
    internal const string HideState = "Hide";

    private const int FramesUntilLidFlies = 30;

    /// <summary>
    /// Set when opening starts, it turns away further presses while the animation runs and
    /// IsComplete is still false.
    /// </summary>
    private bool _isOpen;
    private Action? _onReciveAnotherReward;

    public required Animator _anim { get; init; }

    public required RectNode _thumbRoot { get; init; }

    public required Template<ItemThumbView> _thumbPrefab { get; init; }

    public required Button _openBtn { get; init; }

    public required Image _openTop { get; init; }

    public required Image _openBtm { get; init; }

    public required Image _close { get; init; }

    public required Button _anotherRewardReciveBtn { get; init; }

    public required Button _anotherRewardLoseBtn { get; init; }

    public Node? _effectRoot { get; init; }

    public ParticleEmitter? _openStar { get; init; }

    public ParticleEmitter? _openLight { get; init; }

    /// <summary>The box has been opened to the end, hidden or turned down.</summary>
    public bool IsComplete { get; set; }

    /// <summary>
    /// Call this once, as a second call would subscribe the buttons again.
    /// </summary>
    public void Init()
    {
        SetActive(false);
        ShowAnotherRewardButtons(false);
        _openBtn.SubscribeAsBtn(PlayOpenAnim).AddTo(this);
        // The field is read at the press, so the callback of the latest offer runs.
        _anotherRewardReciveBtn.SubscribeAsBtn(() => _onReciveAnotherReward?.Invoke()).AddTo(this);
        // Declining only marks the box complete; it stays visible until it is hidden.
        _anotherRewardLoseBtn.SubscribeAsBtn(() => IsComplete = true).AddTo(this);
        _effectRoot?.SetActive(true);
    }

    public void SetActive(bool isActive) => Node.SetActive(isActive);

    /// <summary>Shows a closed box that a press opens.</summary>
    public void PlayShowAnim(ItemData[] datas, PresentBoxType type) => Show(datas, type, isAnother: false);

    /// <summary>Offers an extra box. <paramref name="onRecive"/> runs when the player asks for it.</summary>
    public void PlayShowAnotherRewardAnim(Action? onRecive, ItemData[] datas, PresentBoxType type)
    {
        _onReciveAnotherReward = onRecive;
        Show(datas, type, isAnother: true);
    }

    public void PlayOpenAnim()
    {
        if (IsComplete || _isOpen)
        {
            return;
        }

        _isOpen = true;
        QVAudioManager.I?.PlaySE(SoundPath.SE_PRESENT_BOX_OPEN);
        _openBtn.Node.SetActive(false);
        _anim.Play(OpenState, () => IsComplete = true);
        // Runs beside the animation without being awaited, so the particles do not delay
        // completion.
        PlayBurst().Forget();
    }

    public void PlayOpenAnotherRewardAnim()
    {
        ShowAnotherRewardButtons(false);
        PlayOpenAnim();
    }

    public void PlayHideAnim() => _anim.Play(HideState, () =>
    {
        // The node is switched off only after the hide animation has ended, and completion is
        // reported after that.
        SetActive(false);
        IsComplete = true;
    });

    private void Show(ItemData[] datas, PresentBoxType type, bool isAnother)
    {
        IsComplete = false;
        _isOpen = false;
        GiftBoxUtil.SetSprites(type, _openTop, _openBtm, _close);
        // Removes the thumbs of the previous box, which would otherwise appear among the new ones.
        _thumbRoot.DestroyChildren();
        foreach (var item in datas)
        {
            _thumbPrefab.Instantiate(_thumbRoot).Init(item);
        }

        SetActive(true);
        // An offered box hides the open button, so a press on the box cannot bypass the choice.
        _openBtn.Node.SetActive(!isAnother);
        ShowAnotherRewardButtons(isAnother);
        _anim.Play(isAnother ? ShowAnotherState : ShowState);
    }

    private void ShowAnotherRewardButtons(bool isShown)
    {
        _anotherRewardReciveBtn.Node.SetActive(isShown);
        _anotherRewardLoseBtn.Node.SetActive(isShown);
    }

    private async Task PlayBurst()
    {
        // The delay is counted in frames, so its length in seconds depends on the frame rate; the
        // token ends it if the view is destroyed.
        await Wait.Frames(FramesUntilLidFlies, DestroyToken);
        _openStar?.Play();
        _openLight?.Play();
    }
}
