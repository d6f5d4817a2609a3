namespace Vantrel.Common;

/// <summary>Shows the hearts and the wait for the next, and offers a refill for coins or for an ad.</summary>
public sealed class HeartRecoveryPopup : BasePopup
{
    private int _coin;
    private int _maxHeartCount;

    public required Label _heartCountText { get; init; }

    public required Label _remainTimeText { get; init; }

    public required Button _recoveryByCoinBtn { get; init; }

    public required Label _recoveryByCoinBtnText { get; init; }

    public required Button _recoveryByAdBtn { get; init; }

    public Observable<Unit> OnRecoveryByCoin => _recoveryByCoinBtn.OnClick;

    public Observable<Unit> OnRecoveryByAd => _recoveryByAdBtn.OnClick;

    /// <param name="coin">The price of one heart.</param>
    public void Init(int count, int coin, int maxHeartCount, bool hasRecoveryCoin, bool isUnlockShop)
    {
        (_coin, _maxHeartCount) = (coin, maxHeartCount);
        _recoveryByCoinBtnText.Text = $"{_coin}";
        SetPopupDetails(count, hasRecoveryCoin, isUnlockShop);
        Init();
    }

    public void SetPopupDetails(int count, bool hasRecoveryCoin, bool isUnlockShop)
    {
        var isHeartMissing = count < _maxHeartCount;
        _heartCountText.Text = $"{count}";

        // Short of coins, the button leads to the shop.
        _recoveryByCoinBtn.Interactable = isHeartMissing && (hasRecoveryCoin || isUnlockShop);
        _recoveryByAdBtn.Interactable = isHeartMissing;
        _recoveryByAdBtn.Node.SetActive(HeartService.I.GetWatchMovieRemainTime() <= 0);
    }

    public void SetRemainTime(string? text) => _remainTimeText.Text = text ?? "";
}
