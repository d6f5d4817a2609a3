/*
 * Shows the state of HeartModel as a count, a plus mark, an infinity icon, a countdown and an add
 * button. Data runs in one direction: Bind passes each HeartService status to the model's Load,
 * and the model's properties then call the handlers that write the labels. The handlers for count
 * and time also refresh the refill popup if it is open.
 */
namespace Vantrel.Common;

/// <summary>The heart half of the header.</summary>
public sealed partial class HeartVM : VM<HeartModel>
{
    /// <summary>
    /// Keeps the last isShow, so that a change of count does not bring back a button that was
    /// switched off.
    /// </summary>
    private bool _isAddOffered = true;

    public required Button _addButton { get; init; }

    public required Label _heartCountText { get; init; }

    /// <summary>A plus mark for more hearts than the count may show.</summary>
    public Node? _heartCountPlus { get; init; }

    public required Node _infiniteIcon { get; init; }

    public required Label _timerText { get; init; }

    public Color _defaultHeratCountColor { get; init; } = Color.White;

    public Color _overflowHeratCountColor { get; init; } = Color.Hex(0xFFEB04);

    public Observable<Unit> OnClickAddBtn => _addButton.OnClick;

    /// <param name="isForce">Shows the button even when no heart is missing.</param>
    public void SetAddBtn(bool isShow, bool isForce)
    {
        _isAddOffered = isShow;
        _addButton.Node.SetActive(isShow && (isForce || _prop.Count.CurrentValue < _prop.MaxHeartCount));
    }

    protected override void Bind()
    {
        _prop.Count.Subscribe(SetHeartCountText).AddTo(this);
        _prop.IsInfiniteHeart.Subscribe(SetInfiniteIcon).AddTo(this);
        // The count and the flag are combined only for their changes: SetRemainTime picks between
        // time and "MAX" by them, even when the seconds stay the same.
        _prop.RemainSeconds.CombineLatest(_prop.Count, _prop.IsInfiniteHeart, (seconds, _, _) => seconds)
            .Subscribe(SetRemainTime)
            .AddTo(this);
        HeartService.I.Status.Subscribe(_prop.Load).AddTo(this);
    }

    /// <summary>
    /// 3599 seconds give 59:59, 3600 give 01:00:00 and 86400 give 01:00:00:00.
    /// </summary>
    private static string FormatTime(TimeSpan time) => time.ToString(
        time.TotalHours < 1 ? @"mm\:ss" : time.TotalDays < 1 ? @"hh\:mm\:ss" : @"dd\:hh\:mm\:ss");

    private void SetHeartCountText(int count)
    {
        _heartCountText.Text = $"{Math.Min(count, _prop.MaxDisplayCount)}";
        // The colour changes above the maximum, but the plus mark appears only above the display
        // limit, where the number itself is capped.
        _heartCountText.Color = count > _prop.MaxHeartCount ? _overflowHeratCountColor : _defaultHeratCountColor;
        _heartCountPlus?.SetActive(count > _prop.MaxDisplayCount);
        _addButton.Node.SetActive(_isAddOffered && count < _prop.MaxHeartCount);
        UpdateHeartRecoveryPopup();
    }

    private void SetInfiniteIcon(bool isInfinite)
    {
        _infiniteIcon.SetActive(isInfinite);
        _heartCountText.Node.SetActive(!isInfinite);
    }

    private void SetRemainTime(long sec)
    {
        // Infinite hearts show their countdown even when the count is full.
        _timerText.Text = !_prop.IsMax || _prop.IsInfiniteHeart.CurrentValue ? FormatTime(TimeSpan.FromSeconds(sec)) : "MAX";
        _recoveryPopup?.SetRemainTime(_timerText.Text);
    }
}
