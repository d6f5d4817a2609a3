/*
 * Draws a PiggyBankData into labels, a gauge and two alternative piggy nodes. Init sets what stays
 * the same and then calls Refresh, which can run again while the popup is open. A click on the
 * button is only passed on through OnClickBuy; the purchase is left to the subscriber.
 */
namespace SampleGameEngine;

/// <summary>Shows what the piggy bank holds, and sells it once it is full.</summary>
public sealed class PiggyBankPopup : BasePopup
{
    public Node? _bgRoot { get; init; }

    public Node? _rewardRoot { get; init; }

    public required Button _buyBtn { get; init; }

    /// <summary>Where the button shows <see cref="_buyBtnDisableSprite"/>.</summary>
    public required Image _buyBtnMark { get; init; }

    public required Sprite _buyBtnDisableSprite { get; init; }

    public required Label _priceText { get; init; }

    public required Label _coinText { get; init; }

    public required Label _middleCoinText { get; init; }

    public required Label _maxCoinText { get; init; }

    public required Image _currentCoinImage { get; init; }

    public required Label _descriptionText { get; init; }

    public required Node _piggyAnimObject { get; init; }

    public required Node _piggyMaxAnimObject { get; init; }

    public Observable<Unit> OnClickBuy => _buyBtn.OnClick;

    public void Init(PiggyBankData data)
    {
        Init();
        _rewardRoot?.SetActive(false);
        _buyBtnMark.Sprite = _buyBtnDisableSprite;
        Refresh(data);
    }

    /// <summary>
    /// Keeps no copy of the data, so the data must be up to date before each call.
    /// </summary>
    public void Refresh(PiggyBankData data)
    {
        _descriptionText.Text = data.Description;
        _currentCoinImage.FillAmount = data.FillRate;
        _coinText.Text = $"{data.CurrentCoin}/{data.MaxCapacity}";
        _middleCoinText.Text = $"{data.MiddleCapacity}";
        _maxCoinText.Text = $"{data.MaxCapacity}";
        _priceText.Text = data.Price;
        // IsMax drives these four together: at 80 of 100 the button is disabled and marked beside
        // the ordinary piggy, at 100 it is enabled and the other piggy takes over.
        _buyBtn.Interactable = data.IsMax;
        _buyBtnMark.Enabled = !data.IsMax;
        _piggyAnimObject.SetActive(!data.IsMax);
        _piggyMaxAnimObject.SetActive(data.IsMax);
    }
}
