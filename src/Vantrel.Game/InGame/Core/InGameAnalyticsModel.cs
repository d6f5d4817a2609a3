/*
 * Turns an attempt at a stage into analytics events. SendStart comes first, as it notes the coins
 * and the time that the closing reports measure against. RegisterBoosterUse counts during play,
 * and SendClear or SendFail puts the counts into a level-end record. The counts are not reset, so
 * each attempt needs a new instance. Send drops events above the cap; SendStart, SendClear and
 * SendFail also call the service directly, so they check the cap first.
 */
using Names = Shared.Service.AnalyticsEventNameUtil;

namespace Vantrel.InGame;

/// <summary>Reports one attempt at a stage. Stages beyond the analytics cap report nothing of their own.</summary>
public sealed partial class InGameAnalyticsModel(int stageLevel)
{
    private const int MAX_PLAY_TIME = 100;

    /// <summary>
    /// Decides which stocks are reported and which boosters' reward ads are. A type added here
    /// still needs its own counter and case in RegisterBoosterUse.
    /// </summary>
    private static readonly BoosterType[] TRACKING_BOOSTER_TYPES = [BoosterType.Shuffle, BoosterType.Sort, BoosterType.Select];

    private readonly int _stageLevel = stageLevel;
    /// <summary>
    /// A stage exactly at the limit still reports.
    /// </summary>
    private readonly bool _isOverLimit = stageLevel > Analytics.SendLimitStageLevel;
    private long _startTime;
    private int _startCoinCount;
    private int _shuffleBoosterUsedCount;
    private int _sortBoosterUsedCount;
    private int _selectBoosterUsedCount;

    private static AnalyticsService Analytics => AnalyticsService.I;

    private static int Coins => WalletService.I.Coin.CurrentValue;

    public void RegisterBoosterUse(BoosterType type)
    {
        // Types without a case, such as VipSlot, are not counted.
        switch (type)
        {
            case BoosterType.Shuffle:
                _shuffleBoosterUsedCount++;
                break;
            case BoosterType.Sort:
                _sortBoosterUsedCount++;
                break;
            case BoosterType.Select:
                _selectBoosterUsedCount++;
                break;
        }
    }

    public void SendStart()
    {
        // Set before the cap check, so it also happens for stages that report nothing.
        Analytics.LatestClearedStageLevel = -1;
        if (_isOverLimit)
        {
            return;
        }

        Analytics.SendStageStart(_stageLevel);
        Send(Names.Value.CoinCount(_stageLevel), Coins);
        SendBoosterStocks(Names.Value.BoosterCount);
        _startCoinCount = Coins;
        _startTime = QVTimeUtil.GetNow();
    }

    public void SendClear(int remainPieceCount, int remainContainerCount)
    {
        if (_isOverLimit)
        {
            return;
        }

        Analytics.SendStageClear(_stageLevel);
        Analytics.SendLevelEnd(DescribeEnd(remainPieceCount, remainContainerCount));
        SendBoosterStocks(Names.InGame.BoosterCount);
        Send(Names.InGame.PlayTime(_stageLevel), GetPlayTime());
    }

    public void SendFail(int remainPieceCount, int remainContainerCount)
    {
        if (_isOverLimit)
        {
            return;
        }

        var revives = InGameReviveService.I;
        Analytics.SendStageFail(_stageLevel);
        // Takes the record a clear would send and overrides what differs for a failure. The revive
        // count goes in a second time, as FailCount.
        Analytics.SendLevelEnd(DescribeEnd(remainPieceCount, remainContainerCount) with
        {
            IsSuccess = false,
            FailCount = GetReviveCount(),
            CoinReviveCount = revives.ReviveCountByCoin,
            AdReviveCount = revives.ReviveCountByAd,
            HeartCount = HeartService.I.Status.CurrentValue.HeartCount,
        });
        Send(Names.InGame.FailRemainContainerCount(_stageLevel), remainContainerCount);
        Send(Names.InGame.PlayTime(_stageLevel), GetPlayTime());
    }

    public void SendFailWithAvailableContainerHolder() => Send(Names.InGame.FailWithAvailableContainerHolder(_stageLevel));

    public void SendQuit() => Send(Names.InGame.Quit(_stageLevel));

    public void SendReset() => Send(Names.InGame.Reset(_stageLevel));

    public void SendReviveByCoin() => Send(Names.InGame.ReviveByCoin(_stageLevel));

    public void SendReviveByAd() => Send(Names.InGame.ReviveByAd(_stageLevel));

    public void SendClearBonusCoinReward() => Send(Names.InGame.ClearBonusCoinReward(_stageLevel));

    /// <summary>
    /// Select and VipSlot share the name "Vip"; the others use their enum name, so renaming a
    /// member changes the event names.
    /// </summary>
    private static string GetBoosterAnalyticsType(BoosterType type) =>
        type is BoosterType.Select or BoosterType.VipSlot ? "Vip" : type.ToString();

    private static int GetReviveCount() => InGameReviveService.I.ReviveCount;

    /// <summary>
    /// An attempt of 40 gives 40 and one of 250 gives 100, in the unit of GetNow. The minimum is
    /// taken as a long before the cast, so a large difference cannot overflow the int.
    /// </summary>
    private int GetPlayTime() => (int)Math.Min(QVTimeUtil.GetNow() - _startTime, MAX_PLAY_TIME);

    /// <summary>
    /// The net loss since SendStart: from 500 to 420 gives 80, while from 500 to 600 gives 0 and
    /// not -100. Coins gained on the way hide coins spent.
    /// </summary>
    private int GetCoinUsed() => Math.Max(0, _startCoinCount - Coins);

    /// <summary>
    /// The arguments are positional and many are ints, so a swapped pair would compile unnoticed.
    /// The stage level fills the first two.
    /// </summary>
    private LevelEndEventParams DescribeEnd(int remainPieceCount, int remainContainerCount) => new(
        _stageLevel,
        _stageLevel,
        _shuffleBoosterUsedCount,
        _sortBoosterUsedCount,
        _selectBoosterUsedCount,
        GetReviveCount(),
        Coins,
        GetPlayTime(),
        GetCoinUsed(),
        PlayerService.I.GetDaysSinceFirstBoot(),
        remainPieceCount,
        remainContainerCount);

    /// <summary>
    /// The caller passes the naming function, so start and clear report the same stocks under
    /// different events. The name uses the analytics type, but the count is looked up by the real
    /// one.
    /// </summary>
    private void SendBoosterStocks(Func<string, int, string> eventNameOf)
    {
        foreach (var type in TRACKING_BOOSTER_TYPES)
        {
            Send(eventNameOf(GetBoosterAnalyticsType(type), _stageLevel), BoosterService.I.GetCount(type));
        }
    }

    /// <summary>
    /// The cap check here lets the one-line senders above go without their own. Events without a
    /// figure leave value at NoValue.
    /// </summary>
    private void Send(string name, int value = AnalyticsService.NoValue, bool isSendUnique = false)
    {
        if (!_isOverLimit)
        {
            Analytics.SendEvent(name, value, isSendUnique);
        }
    }
}
