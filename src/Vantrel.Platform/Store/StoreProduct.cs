using System.Globalization;

namespace Vantrel.Platform;

/// <summary>A product as the store lists it.</summary>
public sealed record StoreProduct(string Id, string Title, decimal Price, string CurrencyCode = "USD")
{
    public string PriceText => string.Create(CultureInfo.InvariantCulture, $"{Price} {CurrencyCode}");
}
