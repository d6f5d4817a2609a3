/*
 * Fills the view with a cell for each listed offer, then lets the model's streams drive it: a
 * sold-out offer loses its cell, a store purchase covers the screen and blocks the buttons, and
 * new counts and times reach the two free-coin cells. Clicks travel the other way, as the offer
 * itself, whose cost type picks the model's method.
 */
namespace Shared.Shop;

/// <summary>Keeps the shop list in step with the catalogue, and turns a cell's button into the way its offer is paid.</summary>
public sealed class ShopScrollVM : VM<ShopModel>
{
    public required ShopScrollView _scrollView { get; init; }

    public Action<int>? OnPlayCoinGetAnim { get; set; }

    public override void Init(ShopModel prop)
    {
        // The cells come before the base call, since a count or time that arrives while AdCoinCell
        // or DailyCoinCell is still null is dropped.
        _scrollView.Init([.. prop.Datas]);
        base.Init(prop);
    }

    public void SetLoading(bool isLoading)
    {
        if (isLoading)
        {
            GlobalUI.Required.Loading.Show();
        }
        else
        {
            GlobalUI.Required.Loading.Hide();
        }

        _scrollView.SetInput(!isLoading);
    }

    protected override void Bind()
    {
        _prop.OnRemoveData.Subscribe(data => _scrollView.RemoveCell(data.ShopId)).AddTo(this);
        _prop.IsLoading.Subscribe(SetLoading).AddTo(this);
        _prop.RemainAdCount.Subscribe(ShowRemainAdCount).AddTo(this);
        // The cell gets the model's own refresh as its callback. That publishes the time again,
        // even an equal one, and so comes back through this subscription.
        _prop.DailyResetTime.Subscribe(time => _scrollView.DailyCoinCell?.SetRemainTime(time, _prop.UpdateDailyResetTime))
            .AddTo(this);
    }

    protected override void SetEvent() => _scrollView.OnClickBuy.SubscribeAsBtn(Buy).AddTo(this);

    protected override void OnDestroy()
    {
        // The cover outlives the list, which would never hear that the purchase has ended.
        if (HasModel && _prop.IsLoading.CurrentValue)
        {
            GlobalUI.I?.Loading.Hide();
        }

        base.OnDestroy();
    }

    private void ShowRemainAdCount(int count) =>
        _scrollView.AdCoinCell?.SetRemainAdCount(count, _prop.GetAdShopResetRemainTime(), _prop.UpdateRemainAdCount);

    private void Buy(ShopData data)
    {
        // Offers that cost Free or Coin match no case, so a click on one does nothing.
        switch (data.CostType)
        {
            case ShopCostType.Purchase:
                _prop.BuyWithPurchase(data);
                break;
            case ShopCostType.Daily:
                _prop.BuyWithFree(data);
                break;
            case ShopCostType.Ad:
                BuyWithAd(data);
                break;
        }
    }

    private void BuyWithAd(ShopData data)
    {
        // Blocks further clicks while the ad runs. Each of the callbacks passed below must turn
        // input on again, or the list would stay dead.
        _scrollView.SetInput(false);
        AdService.I.ShowRewardVideoAd(RewardVideoAdType.ShopAdCoin, Reward, EnableCells, onClosedWithoutReward: EnableCells);

        void Reward()
        {
            _prop.BuyWithAd(data);
            EnableCells();
        }
    }

    private void EnableCells() => _scrollView.SetInput(true);
}
