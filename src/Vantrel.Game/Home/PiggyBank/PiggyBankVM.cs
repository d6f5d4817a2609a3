namespace Vantrel.Home;

/// <summary>The piggy bank's gauge and badge on the home screen, and the way to its popup.</summary>
public sealed class PiggyBankVM : VM<PiggyBankModel>
{
    private readonly Subject<Unit> _onClickBuy = new();

    public Button? _piggyBankBtn { get; init; }

    public Image? _piggyBankBtnIcon { get; init; }

    /// <summary>The badge of a full bank.</summary>
    public required Node _piggyBankNoti { get; init; }

    public required Image _piggyBankGauge { get; init; }

    public Label? _piggyBankGaugeText { get; init; }

    public Observable<Unit> OnClickBuy => _onClickBuy;

    /// <summary>Completes when the popup has gone.</summary>
    /// <param name="isMaxAppeal">Opens it only if the bank is full.</param>
    public Task ShowPiggyBankPopup(bool isMaxAppeal)
    {
        if (isMaxAppeal && !_prop.Data.IsMax)
        {
            return Task.CompletedTask;
        }

        var popup = PopupManager.Required.Create<PiggyBankPopup>();
        popup.Init(_prop.Data);
        popup.OnClickBuy.Subscribe(_onClickBuy.OnNext).AddTo(popup);

        // The popup stays open after a purchase, and must not go on selling the emptied bank.
        _prop.GaugeText.Subscribe(_ => popup.Refresh(_prop.Data)).AddTo(popup);
        popup.Show();
        return popup.WaitUntilHide();
    }

    protected override void Bind()
    {
        _prop.GaugeRate.Subscribe(rate => _piggyBankGauge.FillAmount = rate).AddTo(this);
        _prop.GaugeText.Subscribe(text => _piggyBankGaugeText?.Text = text).AddTo(this);
        _prop.IsNotiActive.Subscribe(_piggyBankNoti.SetActive).AddTo(this);
    }

    protected override void SetEvent() => _piggyBankBtn?.SubscribeAsBtn(() => ShowPiggyBankPopup(false).Forget()).AddTo(this);
}
