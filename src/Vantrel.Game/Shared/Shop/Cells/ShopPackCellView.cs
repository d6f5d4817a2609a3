/*
 * Lays out a pack's rewards as thumbnails, shows coins apart where the cell has a place for them,
 * and runs the sale countdown. Init drives it all: SetItems, then SetCountDown, then the base
 * class for the picture, texts and button.
 */
namespace Shared.Shop;

/// <summary>A pack with its contents laid out, and a countdown if it is on sale for a limited time.</summary>
public sealed class ShopPackCellView : ShopBaseCellView
{
    public Node? _coinArea { get; init; }

    public Label? _coinText { get; init; }

    public RectNode? _coinItemArea { get; init; }

    public IReadOnlyList<RectNode> _itemArea { get; init; } = [];

    public required Template<ItemThumbView> _ietmPrefab { get; init; }

    /// <summary>How many thumbnails one item area holds.</summary>
    public int _ietmAreaMaxCount { get; init; } = 3;

    public CountDownTimerView? _countDown { get; init; }

    /// <summary>
    /// Any one of the three coin parts is enough to keep coins out of the item areas, so they are
    /// not shown twice.
    /// </summary>
    private bool HasCoinArea => _coinArea is not null || _coinText is not null || _coinItemArea is not null;

    public override void Init(ShopData data) => Init(data, onEndCountDown: () => Node.SetActive(false));

    public void Init(ShopData data, Action? onEndCountDown)
    {
        SetItems(data.Rewards);
        SetCountDown(data.IsShowRemainTime(), data.EndTime, onEndCountDown);
        base.Init(data);
    }

    public void SetItems(ItemData[] rewards)
    {
        // Only the last coin reward is used; several are not added up.
        SetCoins(Array.FindLast(rewards, item => item.Type == ItemType.Coin));

        // With 3 per area, 7 listed items split into 3, 3 and 1. Areas beyond the last chunk are
        // hidden, and chunks beyond the last area are not shown.
        var chunks = rewards.Where(IsListed).Chunks(_ietmAreaMaxCount).ToArray();
        foreach (var (index, area) in _itemArea.Index())
        {
            area.SetActive(index < chunks.Length);
            foreach (var item in chunks.ElementAtOrDefault(index) ?? [])
            {
                _ietmPrefab.Instantiate(area).Init(item);
            }
        }
    }

    public void SetCountDown(bool isShow, long endTime, Action? onEnd)
    {
        _countDown?.SetActive(isShow);
        if (isShow)
        {
            // Without a countdown view, onEnd is never called.
            _countDown?.StartCountDownFromEndTime(endTime, onEnd);
        }
    }

    private bool IsListed(ItemData item) =>
        item.Type is ItemType.Heart or ItemType.InfiniteHeart or ItemType.Booster || (item.Type == ItemType.Coin && !HasCoinArea);

    private void SetCoins(ItemData? coins)
    {
        _coinArea?.SetActive(coins is not null);
        _coinText?.Text = $"{coins?.Count ?? 0}";
        if (coins is not null && _coinItemArea is not null)
        {
            _ietmPrefab.Instantiate(_coinItemArea).Init(coins);
        }
    }
}
