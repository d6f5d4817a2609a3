namespace Shared.Service;

/// <summary>A completed purchase, and what the player had bought before it.</summary>
public sealed record PurchaseEventParams(
    string Currency,
    decimal Value,
    string TransactionId,
    int NormalStageLevel,
    int CalcStageLevel,
    string CartType,
    int IapId,
    int DaysSinceInstall,
    string PastPurchaseBits,
    string FirstThreePurchaseIapIds);
