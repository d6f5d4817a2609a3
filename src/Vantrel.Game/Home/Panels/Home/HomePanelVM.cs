/*
 * Connects the main page's buttons and gauge to HomePanelModel. Init sets up the child views, and
 * Bind keeps the roulette gauge and the shop offers in step with the model. Clicks on the offers
 * and the piggy bank are only exposed as observables, while the roulette popup is opened here,
 * either by a click or by AppealRoulette. Both ways share ShowRoulettePopupAsync.
 */
namespace Vantrel.Home;

/// <summary>The home screen's main page. It opens the roulette itself; the scene answers its other buttons.</summary>
public sealed class HomePanelVM : BasePanelVM<HomePanelModel>
{
    public required StageProgressVM _stageProgress { get; init; }

    public IconBtnView? _dailyMissionBtn { get; init; }

    public IconBtnView? _skinBtn { get; init; }

    public IconBtnView? _challengeBtn { get; init; }

    public IconBtnView? _leagueBtn { get; init; }

    public IconBtnView? _raceBtn { get; init; }

    public required IconBtnView _rouletteBtn { get; init; }

    public required RemainGaugeVM _rouletteGage { get; init; }

    public required IconBtnView _noAdsBtn { get; init; }

    public required IconBtnView _starterPackBtn { get; init; }

    public required IconBtnView _specialPackBtn { get; init; }

    public required IconBtnView _summerPackBtn { get; init; }

    public required IconBtnView _piggyBtn { get; init; }

    public StageProgressVM StageProgress => _stageProgress;

    public Observable<Unit> OnClickNoAdsBtn => _noAdsBtn.OnClickAsObservable();

    public Observable<Unit> OnClickStarterPackBtn => _starterPackBtn.OnClickAsObservable();

    public Observable<Unit> OnClickSpecialPackBtn => _specialPackBtn.OnClickAsObservable();

    public Observable<Unit> OnClickSummerPackBtn => _summerPackBtn.OnClickAsObservable();

    public Observable<Unit> OnClickPiggyBankBtn => _piggyBtn.OnClickAsObservable();

    /// <summary>
    /// The children are set up from the parameter, while the two calls after base.Init read _prop.
    /// Keep them last.
    /// </summary>
    public override void Init(HomePanelModel prop)
    {
        _stageProgress.Init(prop.StageProgress);
        _dailyMissionBtn?.Init(prop.DailyMission.IsUnlock, prop.DailyMission.UnlockStageLevel);
        _rouletteBtn.Init(prop.Roulette.IsUnlock, prop.Roulette.UnlockStageLevel);
        _piggyBtn.Init(prop.IsPiggyUnlock, prop.UnlockPiggyStage);
        // Buttons the page was built without are null and are skipped.
        IconBtnView?[] neverLocked = [_skinBtn, _challengeBtn, _leagueBtn, _raceBtn, _noAdsBtn, _starterPackBtn, _specialPackBtn];
        foreach (var button in neverLocked)
        {
            button?.Init();
        }

        _rouletteGage.Init(prop.Roulette.RemainGauge);
        base.Init(prop);
        UpdateShopPackBtnActive();
        SetSummerPackBtnRemainTime();
    }

    /// <summary>Opens the roulette by itself when a spin is waiting, and ends when it has closed.</summary>
    public async Task AppealRoulette(Action<bool> onSetInput)
    {
        // With no spin waiting it returns at once, touching neither the callback nor the header.
        if (!_prop.Roulette.CanSpinWheel())
        {
            return;
        }

        var token = DestroyToken;
        var header = GlobalUI.Required.Header;
        // Lets the gauge finish filling before the popup covers it. The callback gets true only
        // after this wait.
        await Wait.Seconds(_rouletteGage.FillAnimationDuration, token);
        onSetInput(true);
        header.SetVisible(true, isTween: true);
        header.SetContentMode(HeaderContentMode.WithoutAddBtn);

        await ShowRoulettePopupAsync();
        // If the page was destroyed while the popup was open, this throws, so neither the callback
        // nor the header is touched on behalf of a page that is gone.
        token.ThrowIfCancellationRequested();
        onSetInput(false);
        header.SetVisible(false, isTween: false);
    }

    protected override void Bind()
    {
        _rouletteBtn.OnClickAsObservable().SubscribeAsBtn(_ => ShowRoulettePopupAsync().Forget()).AddTo(this);
        // Changes after Init are shown at once, without the fill animation.
        _prop.Roulette.RemainGauge.RemainGauge.Subscribe(_ => _rouletteGage.UpdateGauge(withAnimation: false)).AddTo(this);
        // Shown only while ads have not been removed and the parameter allows the button.
        _prop.Shop.IsNoAds.Subscribe(isNoAds => _noAdsBtn.SetActive(!isNoAds && _prop.NoAdsBtnEnable)).AddTo(this);
        // A removed offer may be one of those shown, so their visibility is worked out again.
        _prop.Shop.OnRemoveData.Subscribe(_ => UpdateShopPackBtnActive()).AddTo(this);
    }

    /// <summary>
    /// The task ends when the popup hides. AppealRoulette awaits it, whereas a click lets it run on
    /// its own.
    /// </summary>
    private Task ShowRoulettePopupAsync()
    {
        var popup = PopupManager.Required.Create<RoulettePopup>();
        popup.Init(_prop.Roulette);
        popup.Show();
        return popup.WaitUntilHide();
    }

    private void UpdateShopPackBtnActive()
    {
        // The starter pack needs both its parameter and a current offer; the summer pack needs
        // only the offer. The special pack is kept hidden.
        _starterPackBtn.SetActive(_prop.StarterPackBtnEnable && IsOnSale(ItemType.Pack_Starter));
        _specialPackBtn.SetActive(false);
        _summerPackBtn.SetActive(IsOnSale(ItemType.Pack_Summer));

        // An offer whose term ends during the visit stays in the catalogue.
        bool IsOnSale(ItemType type) => _prop.Shop.GetShopData(type) is { } offer && ShopService.I.IsUnlock(offer.Dto);
    }

    private void SetSummerPackBtnRemainTime()
    {
        // Without an end time the countdown is left alone. With one, the null onEnd makes the
        // button hide itself when time runs out.
        if (_prop.Shop.GetEndTime(ItemType.Pack_Summer) is (true, var endTime))
        {
            _summerPackBtn.Init(endTime, onEnd: null);
        }
    }
}
