namespace Shared.Service;

/// <summary>An earlier purchase. Dates are compared as text, so they must be zero-padded.</summary>
public readonly record struct PastPurchase(int IapId, string Date);
