namespace Vantrel.Common;

/// <summary>What flies into the header.</summary>
public enum ItemAddEffectType
{
    Coin,
    Heart,
}
