/*
 * Drives a side button's look: open or locked, with an optional badge and countdown. The parts
 * other than the button itself may be null, and calls skip those that are, so one class serves
 * buttons of differing make-up. The Init overloads do separate jobs: two set the lock state, and
 * the third starts a countdown without changing it.
 */
namespace Vantrel.Home;

/// <summary>A feature's button beside the ladder, which can show itself locked until a stage.</summary>
public class IconBtnView : Component
{
    public required Button _btn { get; init; }

    public Node? _iconObj { get; init; }

    public Node? _noti { get; init; }

    public Label? _notiText { get; init; }

    public Label? _unlockStageLevelText { get; init; }

    public Node? _lockIconObj { get; init; }

    public Image? _picklockImg { get; init; }

    public CountDownTimerView? _countDown { get; init; }

    public void Init() => Init(isUnlock: true, unlockStageLevel: 0);

    public virtual void Init(bool isUnlock, int unlockStageLevel)
    {
        _btn.Interactable = isUnlock;
        _iconObj?.SetActive(isUnlock);
        // The level is shown only when locked with a level above zero; locked with level 0 shows
        // the lock alone.
        _unlockStageLevelText?.Enabled = !isUnlock && unlockStageLevel > 0;
        _unlockStageLevelText?.Text = $"Lv. {unlockStageLevel}";
        _lockIconObj?.SetActive(!isUnlock);
        _picklockImg?.Enabled = !isUnlock;
    }

    /// <summary>Counts down to a time. Unless told what to do then, the button hides.</summary>
    public void Init(long endTime, Action? onEnd)
    {
        _countDown?.SetActive(true);
        // The default action hides the whole button. Without a countdown view nothing is started,
        // so neither action runs.
        _countDown?.StartCountDownFromEndTime(endTime, onEnd ?? (() => SetActive(false)));
    }

    public void SetActive(bool isActive) => Node.SetActive(isActive);

    public void SetNoti(bool isShow) => _noti?.SetActive(isShow);

    public void SetNoti(int count)
    {
        // A count of zero or below hides the badge, though its text is still written.
        SetNoti(count > 0);
        _notiText?.Text = $"{count}";
    }

    public Observable<Unit> OnClickAsObservable() => _btn.OnClick;
}
