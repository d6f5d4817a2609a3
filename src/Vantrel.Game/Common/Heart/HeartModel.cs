namespace Vantrel.Common;

/// <summary>The hearts as the header shows them: a count and a countdown to the next change.</summary>
public sealed class HeartModel : Model
{
    private readonly ReactiveProperty<int> _count = new();
    private readonly ReactiveProperty<bool> _isInfiniteHeart = new();
    private readonly CountDownTimer _timer = new();
    private readonly CompositeDisposable _cdisp = [];

    public HeartModel()
    {
        RecoveryCoin = ParameterService.I.GetInt("heart_recovery_coin");
        IsCoinHeartRecoveryFull = ParameterService.I.GetBool("heart_recovery_by_coin_full");
        IsUnlockShop = ShopService.I.IsUnlockRegion;
        _timer.OnComplete.Subscribe(_ => HeartService.I.UpdateHeartStatus(QVTimeUtil.GetNow())).AddTo(_cdisp);
    }

    public ReadOnlyReactiveProperty<int> Count => _count;

    public ReadOnlyReactiveProperty<bool> IsInfiniteHeart => _isInfiniteHeart;

    /// <summary>Seconds to the next heart, or to the end of infinite hearts.</summary>
    public ReadOnlyReactiveProperty<long> RemainSeconds => _timer.RemainTime;

    /// <summary>The price of one heart.</summary>
    public int RecoveryCoin { get; }

    /// <summary>Whether coins buy every missing heart at once instead of one.</summary>
    public bool IsCoinHeartRecoveryFull { get; set; }

    public bool IsUnlockShop { get; }

    public int MaxHeartCount => HeartService.I.MaxHeartCount;

    public int MaxDisplayCount => HeartService.I.MaxDisplayCount;

    public bool IsMax => HeartService.I.IsMax;

    public void Load() => Load(HeartService.I.UpdateHeartStatus(QVTimeUtil.GetNow()));

    public void Load(HeartStatusData status)
    {
        var now = QVTimeUtil.GetNow();
        var infiniteSeconds = status.InfiniteHeartEndTime - now;
        var missing = MaxHeartCount - status.HeartCount;
        _count.Value = status.HeartCount;
        _isInfiniteHeart.Value = infiniteSeconds > 0;

        if (infiniteSeconds > 0)
        {
            SetCountDown(infiniteSeconds);
        }
        else
        {
            SetCountDown(missing > 0 ? status.AllHeartRecoveryTime - now - status.RecoveryInterval * (missing - 1) : 0);
        }
    }

    public void SetCountDown(long seconds)
    {
        // A running timer would ignore the new time.
        _timer.Stop();
        if (seconds > 0)
        {
            _timer.Start(seconds);
        }
    }

    public int GetRecoveryHeartCount() =>
        IsCoinHeartRecoveryFull ? Math.Max(MaxHeartCount - HeartService.I.Status.CurrentValue.HeartCount, 0) : 1;

    public bool HasRecoveryCoin() => WalletService.I.HasCoin(GetRecoveryPrice(GetRecoveryHeartCount()));

    /// <summary>Buys the refill if the coins suffice. Returns the count of hearts afterwards.</summary>
    public int AddHeartByCoin()
    {
        if (!HasRecoveryCoin())
        {
            return _count.Value;
        }

        var hearts = GetRecoveryHeartCount();
        WalletService.I.RemoveCoin(GetRecoveryPrice(hearts));
        return HeartService.I.AddHeartByCoin(hearts);
    }

    // A big price times the missing hearts must not wrap round to a small or negative one.
    private int GetRecoveryPrice(int hearts) => NumberUtil.TimesWithinLimits(hearts, RecoveryCoin);

    public int AddHeartByAd() => HeartService.I.AddHeartByAd(1);

    public override void Dispose()
    {
        base.Dispose();
        _cdisp.Dispose();
        _timer.Dispose();
    }
}
