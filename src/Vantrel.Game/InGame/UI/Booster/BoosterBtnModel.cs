namespace Vantrel.InGame;

/// <summary>One booster as a stage sees it: whether it is unlocked and allowed, and how many the player has.</summary>
public sealed class BoosterBtnModel : Model
{
    private readonly ReactiveProperty<bool> _enable = new();
    private readonly ReactiveProperty<int> _count = new();
    private readonly Subject<BoosterType> _onUse = new();
    private readonly Subject<Unit> _onShowShop = new();
    private readonly IDisposable _onChangeCountDisp;

    /// <param name="useType">What a press asks the board for, if that is not <paramref name="type"/>.</param>
    public BoosterBtnModel(BoosterType type, int stageLevel, StageType stageType, BoosterType useType)
    {
        Type = type;
        UseType = useType == BoosterType.None ? type : useType;

        // A booster that the master data lacks stays locked for good.
        Dto = Boosters.GetBooster(type) ?? new BoosterDTO { BoosterId = (int)type, UnlockStageLevel = int.MaxValue };
        IsUnlock = stageLevel >= Dto.UnlockStageLevel;
        IsUnlockAppeal = Boosters.UnlockAppealEnable
            && stageType == StageType.Normal
            && stageLevel == Dto.UnlockStageLevel
            && !Boosters.IsShowTutorial(type);
        RefreshCount();
        _onChangeCountDisp = Boosters.OnChangeCount
            .Where(change => change.Type == type)
            .Subscribe(change => _count.Value = change.Count);
    }

    public BoosterType Type { get; }

    public BoosterType UseType { get; }

    public RewardVideoAdType RewardVideoAdType => Type switch
    {
        BoosterType.Shuffle => RewardVideoAdType.UseBoosterShuffle,
        BoosterType.Sort => RewardVideoAdType.UseBoosterSort,
        BoosterType.Select => RewardVideoAdType.UseBoosterSelect,
        _ => RewardVideoAdType.None,
    };

    public BoosterDTO Dto { get; }

    public bool IsUnlock { get; }

    /// <summary>This stage introduces the booster.</summary>
    public bool IsUnlockAppeal { get; }

    public bool Enable => _enable.Value;

    public ReadOnlyReactiveProperty<bool> EnableState => _enable;

    /// <summary>Asked at each press, for what is too costly or too fleeting to show on the button.</summary>
    public Func<bool>? CanUseCheck { get; set; }

    public ReadOnlyReactiveProperty<int> Count => _count;

    public Observable<BoosterType> OnUse => _onUse;

    public Observable<Unit> OnShowShop => _onShowShop;

    public int CoinPrice => Dto.CoinPrice;

    public bool CanBuyByCoin => WalletService.I.HasCoin(CoinPrice);

    public bool IsUnlockShop => ShopService.I.IsUnlockRegion;

    private static BoosterService Boosters => BoosterService.I;

    public void SetEnable(bool enable) => _enable.Value = enable;

    public void PublishUseEvent()
    {
        if (_count.Value > 0)
        {
            _onUse.OnNext(UseType);
        }
    }

    public void PublishShowShopEvent()
    {
        if (!CanBuyByCoin)
        {
            _onShowShop.OnNext(Unit.Default);
        }
    }

    /// <summary>Buys one and uses it at once.</summary>
    public void AddByCoin()
    {
        if (CanBuyByCoin)
        {
            _count.Value = Boosters.AddByCoin(Dto);
            PublishUseEvent();
        }
    }

    /// <summary>Takes one as an ad's reward and uses it at once.</summary>
    public void AddByAd()
    {
        _count.Value = Boosters.AddByAd(Dto);
        PublishUseEvent();
    }

    public void RefreshCount() => _count.Value = Boosters.GetCount(Type);

    public void Remove() => _count.Value = Boosters.Remove(Type, 1);

    public override void Dispose()
    {
        base.Dispose();
        _onChangeCountDisp.Dispose();
    }
}
