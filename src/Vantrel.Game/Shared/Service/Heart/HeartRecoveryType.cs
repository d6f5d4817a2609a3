namespace Shared.Service;

/// <summary>How hearts were added. Analytics receives the number.</summary>
public enum HeartRecoveryType
{
    Debug,
    Item,
    Coin,
    Ad,
    Infinite,
}
