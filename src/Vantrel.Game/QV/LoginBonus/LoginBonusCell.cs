/*
 * Shows one day of the login bonus and plays its collection. Init compares the day's step with the
 * current one, picks the background and puts the rewards either in a gift box or straight into the
 * cell. LoginBonusPopup later calls PlayReciveAnim on today's cell, which reveals the items, fades
 * in the collected look, lingers and then runs the callback. Init must come first, since it
 * decides which reveal is used.
 */
namespace QV.LoginBonus;

/// <summary>One day of the login bonus: collected, today's or still to come.</summary>
public sealed class LoginBonusCell : Component
{
    private const float ThumbAnimSeconds = 0.3f;
    private const float FadeSeconds = 0.3f;
    private const float CheckDelay = 0.2f;
    private const float CheckStartScale = 2f;
    private const float LingerSeconds = 0.6f;

    private readonly List<ItemThumbView> itemThumbs = [];
    private bool _hasGiftBox;

    public required Label _dayText { get; init; }

    public required CanvasGroup _checkIcon { get; init; }

    public required RectNode _itemRoot { get; init; }

    public required Template<ItemThumbView> _itemThumbPrefab { get; init; }

    public required GiftBoxView _giftBox { get; init; }

    public required Image _unreceivedBg { get; init; }

    public required Image _todayBg { get; init; }

    public required Image _completeBg { get; init; }

    public Node? _effectAnim { get; init; }

    public void Init(IReadOnlyList<LoginBonusDTO> dtos, int currentStep)
    {
        // A step without rows hides its cell, and dtos[0] below needs at least one row.
        if (dtos.Count == 0)
        {
            Node.SetActive(false);
            return;
        }

        // All rows belong to the same step, so the first speaks for them. With a current step of
        // 3, days 1 and 2 are collected, 3 is today's and 4 is still to come.
        var step = dtos[0].StepId;
        var (isCollected, isToday) = (step < currentStep, step == currentStep);
        _dayText.Text = $"Day {step}";
        _checkIcon.Alpha = isCollected ? 1f : 0f;
        _unreceivedBg.Enabled = step > currentStep;
        _todayBg.Enabled = isToday;
        _completeBg.Enabled = isCollected;
        _effectAnim?.SetActive(isToday);

        var boxType = EnumExt.TryParseOrDefault<PresentBoxType>(dtos[0].PresentBoxType);
        _hasGiftBox = boxType != PresentBoxType.None;
        _giftBox.Node.SetActive(_hasGiftBox && !isCollected);
        if (_hasGiftBox)
        {
            // Only today's box gets contents, as the others stay shut. The thumbnails are enlarged
            // 5 times because the template divides the item root's scale by the same ItemScale,
            // leaving just its prizeScale.
            CreateThumbs(isToday ? dtos : [], _giftBox.ItemRoot, GiftBoxTemplate.ItemScale);
            _giftBox.Init(boxType, isToday ? GiftBoxView.State.Jump : GiftBoxView.State.Close);
        }
        else if (!isCollected)
        {
            CreateThumbs(dtos, _itemRoot, scale: 1f);
        }
    }

    /// <summary>Shows the day being collected. The callback is dropped if the cell is destroyed first.</summary>
    public void PlayReciveAnim(Action callback) => PlayReciveAnimAsync(callback, DestroyToken).Forget();

    private void CreateThumbs(IEnumerable<LoginBonusDTO> rows, RectNode parent, float scale)
    {
        foreach (var row in rows)
        {
            var thumb = _itemThumbPrefab.Instantiate(parent);
            thumb.Init(new ItemData(row.ItemType, row.ItemId, row.ItemCount));
            thumb.Node.LocalScale *= scale;
            itemThumbs.Add(thumb);
        }
    }

    private async Task PlayReciveAnimAsync(Action callback, CancellationToken token)
    {
        await RevealItems(token);
        // Init left this disabled for today, so the fade alone would show nothing.
        _completeBg.Enabled = true;
        // The background fades in over 0 to 0.3 s, while the tick shrinks from double size over
        // 0.2 to 0.5 s. With the linger, the callback comes about 1.1 s after the reveal.
        await new Sequence()
            .Insert(0f, _completeBg.TweenFade(1f, FadeSeconds).From(0f).WithEase(Ease.InSine))
            .Insert(CheckDelay, _checkIcon.Node.TweenScale(1f, FadeSeconds).From(new Vector3(CheckStartScale))
                .WithEase(Ease.OutBack))
            .Insert(CheckDelay, _checkIcon.TweenFade(1f, FadeSeconds).From(0f).WithEase(Ease.InSine))
            .Play()
            .WaitAsync(token);
        await Wait.Seconds(LingerSeconds, token);
        callback();
    }

    private Task RevealItems(CancellationToken token)
    {
        if (!_hasGiftBox)
        {
            itemThumbs.ForEach(thumb => thumb.PlayGetAnim());
            return Wait.Seconds(ThumbAnimSeconds, token);
        }

        // The animator reports its end through a callback, which sets a flag for the wait to poll.
        // Loose thumbnails get a fixed wait instead.
        var isOpen = false;
        _giftBox.PlayOpenAnim(() => isOpen = true);
        return Wait.Until(() => isOpen, token);
    }
}
