/*
 * Fans each report out to the analytics services that take it: GameAnalytics, Firebase, Tenjin and
 * Axon, with design events going straight to the platform's gameplay analytics. Init replaces the
 * default stage limit from the game's parameters, so it must run before the limit or the capped
 * levels are read. The send methods do not check that limit themselves. Unique events rely on
 * AnalyticsSentEventService, which is asked what was sent before and told what has been sent
 * since.
 */
namespace Shared.Service;

/// <summary>The one entry point through which the game reports what the player does.</summary>
public sealed class AnalyticsService : Singleton<AnalyticsService>
{
    /// <summary>Any negative value sends a design event without one.</summary>
    public const int NoValue = -1;

    private const int DefaultStageLimit = 200;
    private const int StageRoundingUnit = 10;
    private const int FirstPurchasesReported = 3;

    /// <summary>Stages above this one send no per-stage events.</summary>
    public int SendLimitStageLevel { get; private set; } = DefaultStageLimit;

    public RewardVideoAdType LatestRewardVideoAdType { get; private set; }

    public int LatestClearedStageLevel { get; set; } = -1;

    public int AppStartCount => DBModel.I.Player.PlayerAnalytics.Value.AppStartCount;

    public void Init()
    {
        // Either keyword will do. If both rows exist, the first in table order wins; if neither
        // does, the default of 200 stays.
        var row = DBModel.I.Game.Parameter.Values.FirstOrDefault(
            row => row.Keyword is "analytics_send_limit_stage_level" or "ingame_analytics_stage_level_limit");
        if (row != null)
        {
            SendLimitStageLevel = (int)row.Number;
        }
    }

    public void IncreaseAppStartCount()
    {
        var table = DBModel.I.Player.PlayerAnalytics;
        table.Value.AppStartCount++;
        // Saved at once, so the count survives however the session ends.
        table.SaveAll();
    }

    /// <summary>
    /// With a limit of 200, a total of 150 stays 150 and a total of 230 becomes 200.
    /// </summary>
    public int GetCappedStageLevel() => Math.Min(NormalStageService.I.TotalCount, SendLimitStageLevel);

    public int GetCappedAndRoundedStageLevel() =>
        NumberUtil.GetCappedAndRounded(NormalStageService.I.TotalCount, SendLimitStageLevel, StageRoundingUnit);

    public string GetEventName(string name) => name;

    public string GetUniqueEventName(string name) => "Unique_" + name;

    /// <summary>Sends a design event; with <paramref name="isSendUnique"/>, also a copy the first time on this install.</summary>
    public void SendEvent(string name, int value = NoValue, bool isSendUnique = false)
    {
        SendDesignEvent(GetEventName(name), value);
        if (isSendUnique)
        {
            // Passes the name without its prefix, which is added on sending; the store of sent
            // events knows only the bare name. A negative value carries over, so the copy goes out
            // without one too.
            SendUniqueEventIfNotYet([name], [value]);
        }
    }

    /// <summary>Sends each name that this install has not sent yet, with the value at its own index (0 beyond the end).</summary>
    public void SendUniqueEventIfNotYet(IReadOnlyList<string> eventNames, IReadOnlyList<int> values)
    {
        var store = AnalyticsSentEventService.I;
        // Positions are taken before filtering, so values stay aligned: of names A, B and C with B
        // already sent, C still uses the value at index 2. A name repeated in the list keeps its
        // first position. ToList fixes the selection, so what is sent and what is recorded are the
        // same.
        var unsent = eventNames.Index().Where(entry => !store.HasSent(entry.Item)).DistinctBy(entry => entry.Item).ToList();
        foreach (var (index, name) in unsent)
        {
            // A missing value becomes 0 and is sent as 0, whereas a negative one is left out.
            SendDesignEvent(GetUniqueEventName(name), values.ElementAtOrDefault(index));
        }

        // Recorded after sending, so if a send throws, the names stay unsent and are tried again.
        store.Add(unsent.Select(entry => entry.Item));
    }

    public void SendStageStart(int stageLevel)
    {
        GameAnalyticsService.I.SendProgressionEvent(ProgressionStatus.Start, stageLevel);
        // Boosters and coins are read at this moment, so call this before the stage lets the
        // player spend any.
        var (shuffle, sort, select) = GetFirebaseLevelItemCounts();
        var coins = WalletService.I.Coin.CurrentValue;
        FirebaseAnalyticsService.I.SendLevelStart(
            new LevelStartEventParams(stageLevel, stageLevel, coins, shuffle, sort, select));
        AxonService.I.SendLevelStart(stageLevel);
    }

    /// <summary>
    /// Firebase is not told here; it learns the result from SendLevelEnd, which the caller sends
    /// separately.
    /// </summary>
    public void SendStageClear(int stageLevel)
    {
        GameAnalyticsService.I.SendProgressionEvent(ProgressionStatus.Complete, stageLevel);
        TenjinService.I.SendTenjinClearEvent(stageLevel);
        AxonService.I.SendLevelComplete(stageLevel);
    }

    public void SendStageFail(int stageLevel) => GameAnalyticsService.I.SendProgressionEvent(ProgressionStatus.Fail, stageLevel);

    public void SendLevelEnd(LevelEndEventParams param) => FirebaseAnalyticsService.I.SendLevelEnd(param);

    public void SendHeartRecovery(int count, HeartRecoveryType type)
    {
        var stage = NormalStageService.I.TotalCount;
        // The type goes out as its number, so renumbering HeartRecoveryType would change the
        // meaning of reports.
        FirebaseAnalyticsService.I.SendHeartRecovery(new HeartRecoveryParam(stage, stage, count, (int)type));
    }

    /// <param name="timeSinceLastLaunch">Seconds since the previous start, or -1 when there was none.</param>
    public void SendAppBoot(long timeSinceLastLaunch)
    {
        var stage = NormalStageService.I.TotalCount;
        FirebaseAnalyticsService.I.SendAppBoot(new AppBootEventParam(stage, stage, timeSinceLastLaunch));
        AxonService.I.SendAppOpen();
    }

    public void SendPurchase(
        int iapId,
        IEnumerable<IapProductDTO> iapProducts,
        string currencyCode,
        decimal price,
        string transactionId,
        IReadOnlyList<PastPurchase> pastPurchases,
        BuyRouteType route,
        int progressLevel,
        int calcStageLevel,
        int daysSinceInstall)
    {
        // Dates are compared as text, so their format must sort chronologically. Distinct then
        // leaves each product at its earliest purchase.
        var bought = pastPurchases.OrderBy(past => past.Date, StringComparer.Ordinal)
            .Select(past => past.IapId)
            .Distinct()
            .ToList();
        // One character per product, in ascending id order: products 3, 1 and 2 with 1 and 3
        // bought give 101. A new product with an id between existing ones shifts the positions
        // after it.
        var bits = iapProducts.Select(product => product.IapId).Order().Select(id => bought.Contains(id) ? '1' : '0');
        // The history lists at most the first three distinct products: 5, 2, 9 and 4 give 5,2,9.
        // The purchase being reported counts in it, and in the bits, only if the caller has
        // already put it in pastPurchases.
        FirebaseAnalyticsService.I.SendPurchase(new PurchaseEventParams(
            currencyCode,
            price,
            transactionId,
            progressLevel,
            calcStageLevel,
            route.ToString(),
            iapId,
            daysSinceInstall,
            string.Concat(bits),
            string.Join(',', bought.Take(FirstPurchasesReported))));
        AxonService.I.SendPurchase();
    }

    public void SendInterstitialAdEvent(InterAdType type) => GameAnalyticsService.I.SendInterstitialAdEvent(type);

    public void SendRewardVideoAdEvent(RewardVideoAdType type)
    {
        // AdService calls this when a reward is earned, so the property names the last ad that
        // paid out, not the last one opened.
        LatestRewardVideoAdType = type;
        GameAnalyticsService.I.SendRewardedVideoAdEvent(type);
    }

    public (int Shuffle, int Sort, int Select) GetFirebaseLevelItemCounts()
    {
        var stock = BoosterService.I;
        return (stock.GetCount(BoosterType.Shuffle), stock.GetCount(BoosterType.Sort), stock.GetCount(BoosterType.Select));
    }

    /// <summary>
    /// Null means an event with no value, so -1 sends the bare name while 0 is a real value.
    /// </summary>
    private static void SendDesignEvent(string name, int value) =>
        PlatformServices.Current.GameplayAnalytics.SendDesignEvent(name, value < 0 ? null : value);
}
