namespace Shared.Service;

/// <summary>The kinds of booster. The master table and the save both store the number.</summary>
public enum BoosterType
{
    None = 0,
    Shuffle = 1,
    Sort = 2,
    Select = 3,
    VipSlot = 5,
    Turbo = 6,
}
