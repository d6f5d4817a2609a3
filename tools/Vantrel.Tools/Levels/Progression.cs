namespace Vantrel.Tools.Levels;

/// <summary>What surrounds the puzzles as the campaign goes on: slots, scenery, coins, gifts and ads.</summary>
public static class Progression
{
    private const int RewardSlots = 2;
    private const int VipSlots = 1;
    private const int LevelsPerBackground = 4;
    private const int Backgrounds = 5;

    private const int LevelsPerGift = 5;
    private const int Gifts = 6;

    /// <summary>The reward that an ad adds to a gift has the gift's id plus this.</summary>
    private const int AdGiftOffset = 100;

    private const int FirstPiggyLevel = 11;
    private const int PiggyCoinsPerCoin = 3;
    private const int FirstAdLevel = 12;
    private const int LevelsPerAd = 4;

    public static StageNormalOrderDTO OrderRow(int level, StageProgressCellType label)
    {
        int gift = level % LevelsPerGift == 0 ? (level / LevelsPerGift - 1) % Gifts + 1 : 0;
        return new StageNormalOrderDTO
        {
            OrderId = level,
            StageId = level,
            IsRepeat = level >= Campaign.FirstRepeatLevel ? 1 : 0,
            CellType = (int)label,
            EnableTutorial = level == Campaign.TutorialLevel ? 1 : 0,
            ContainerholderCount = Puzzle.Slots,
            RewardContainerholderCount = RewardSlots,
            VipContainerholderCount = VipSlots,
            BackgroundId = (level - 1) / LevelsPerBackground % Backgrounds,
            ClearCoinCount = CoinsFor(label),
            PiggyBankCoinCount = level >= FirstPiggyLevel ? CoinsFor(label) * PiggyCoinsPerCoin : 0,
            IconType = (int)(gift > 0 ? StageProgressIconType.TreasureBox : StageProgressIconType.None),
            ClearRewardId = gift,
            AnotherClearRewardId = gift > 0 ? gift + AdGiftOffset : 0,

            // Never after a gift, and never for giving up or trying again.
            IsShowAdsOnClear = level >= FirstAdLevel && level % LevelsPerAd == 0 && gift == 0 ? 1 : 0,
        };
    }

    private static int CoinsFor(StageProgressCellType label) => label switch
    {
        StageProgressCellType.SuperHard => 80,
        StageProgressCellType.Hard => 60,
        StageProgressCellType.Medium => 40,
        _ => 30,
    };
}
