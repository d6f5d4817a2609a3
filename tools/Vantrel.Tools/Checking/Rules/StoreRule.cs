namespace Vantrel.Tools.Checking.Rules;

/// <summary>Every product must be one that the store sells. The store answers only once it has started, as in a game.</summary>
public sealed class StoreRule : IContentRule
{
    public void Check(ContentCheck check)
    {
        var store = PlatformServices.Current.Store;
        store.Start(grant: _ => false);
        check.Table<IapProductDTO>().Column(row => row.ProductId)
            .Must(id => store.Find(id) is not null, "is not among the store's products");
    }
}
