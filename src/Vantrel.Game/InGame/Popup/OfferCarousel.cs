namespace Vantrel.InGame;

/// <summary>Fills the pack carousel of a stage's popup.</summary>
internal static class OfferCarousel
{
    /// <summary>Shows the offers and passes on the chosen ones. With no offers the carousel is hidden.</summary>
    public static void Offer(this ShopSlideBoxVM slideBox, ShopData[] offers, Action<ShopData> onSelect)
    {
        slideBox.Node.SetActive(offers.Length > 0);
        if (offers.Length > 0)
        {
            var model = new ShopSlideBoxModel(offers);
            slideBox.Init(model);
            model.Load();
            model.OnSelect.Subscribe(page => onSelect(page.ShopData)).AddTo(slideBox);
        }
    }
}
