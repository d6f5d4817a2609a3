namespace Vantrel.Platform;

/// <summary>A completed purchase. Its date is zero-padded, so that dates sort correctly as text.</summary>
public sealed record StoreReceipt(string ProductId, string TransactionId, string Date);
