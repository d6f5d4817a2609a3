namespace Vantrel.Platform;

/// <summary>Why a purchase failed. Zero is left to the game, for purchases that never reach the store.</summary>
public enum StoreError
{
    NotStarted = 1,
    UnknownProduct = 2,
    Busy = 3,
    Cancelled = 4,
    PaymentDeclined = 5,
    NotGranted = 6,
}
