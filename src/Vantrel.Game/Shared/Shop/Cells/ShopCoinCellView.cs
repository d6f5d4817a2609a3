namespace Shared.Shop;

/// <summary>Coins from the store, for an ad, or for free. The last two count down while they are used up.</summary>
public sealed class ShopCoinCellView : ShopBaseCellView
{
    private const int TimeUnitsShown = 2;

    private ShopCostType _costType;
    private CountDownTimer? _timer;
    private int _remainAdCount;
    private Action? _onTimerEnd;

    public required Node _remainTimeArea { get; init; }

    public required Label _remainTime { get; init; }

    public required Image _btnAdIcon { get; init; }

    public Color _normalBtnColor { get; init; } = Palette.Green;

    public Color _adBtnColor { get; init; } = Palette.Orange;

    private bool IsAvailable => _costType switch
    {
        ShopCostType.Daily => _timer is not { IsRunning: true },
        ShopCostType.Ad => _remainAdCount > 0,
        _ => true,
    };

    public override void Init(ShopData data)
    {
        _costType = data.CostType;
        var (isAd, isDaily) = (_costType == ShopCostType.Ad, _costType == ShopCostType.Daily);
        if (isAd || isDaily)
        {
            _name?.Text = isAd ? "FREE ADS COIN" : "DAILY FREE COIN";
        }

        ShowOffer(data, isAd || isDaily ? "GET" : data.PriceText);
        _btn.Node.SetActive(true);
        _btn.Interactable = true;
        _btn.Node.Require<Slab>().Color = isAd ? _adBtnColor : _normalBtnColor;
        _btnAdIcon.Node.SetActive(isAd);
        _remainTimeArea.SetActive(isDaily);
    }

    public override void SetInput(bool enable) => base.SetInput(enable && IsAvailable);

    /// <summary>For the ad cell. With none left it counts <paramref name="time"/> down to the new day.</summary>
    public void SetRemainAdCount(int count, long time, Action onNewDay)
    {
        if (_costType == ShopCostType.Ad)
        {
            _remainAdCount = count;
            _btnAdIcon.Enabled = count > 0;
            ShowAvailability(count > 0, time, onNewDay);
        }
    }

    /// <summary>For the free cell, whose coins are due in <paramref name="time"/> seconds.</summary>
    public void SetRemainTime(long time, Action onComplete)
    {
        if (_costType == ShopCostType.Daily)
        {
            ShowAvailability(time <= 0, time, onComplete);
        }
    }

    private void ShowAvailability(bool isAvailable, long waitSeconds, Action onWaitEnd)
    {
        _btn.Interactable = isAvailable;
        _btnText?.Enabled = isAvailable;
        _remainTimeArea.SetActive(!isAvailable);

        // A running timer would ignore the new time.
        _timer?.Stop();
        if (!isAvailable)
        {
            _onTimerEnd = onWaitEnd;
            _timer ??= CreateTimer();
            _timer.Start(Math.Max(waitSeconds, 0));
        }
    }

    private CountDownTimer CreateTimer()
    {
        var timer = new CountDownTimer();
        timer.RemainTime.Subscribe(time => _remainTime.Text = TimeTextUtill.GetDisplayText("{0}{1}", TimeUnitsShown, time))
            .AddTo(this);
        timer.OnComplete.Subscribe(_ => _onTimerEnd?.Invoke()).AddTo(this);
        Tie(timer);
        return timer;
    }
}
