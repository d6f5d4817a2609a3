/*
 * Keeps the count of each booster in the player's saved data and announces changes. Buying, ad
 * rewards, use and the starting grant all go through Add, which creates a missing row, bounds the
 * count, saves it and then notifies subscribers. Init must run once the master and player data are
 * loaded: it grants boosters that the player has no row for and reads the unlock setting. The buy,
 * ad and use methods also send an analytics event, except for type None.
 */
namespace Shared.Service;

/// <summary>The player's stock of boosters.</summary>
public sealed class BoosterService : Singleton<BoosterService>
{
    private readonly Subject<(BoosterType Type, int Count)> _onChangeCount = new();

    /// <summary>Each changed count, with its new value. It has no memory, so read <see cref="GetCount"/> first.</summary>
    public Observable<(BoosterType Type, int Count)> OnChangeCount => _onChangeCount;

    /// <summary>Whether a booster is introduced on the level that unlocks it.</summary>
    public bool UnlockAppealEnable { get; private set; }

    private static PlayerBoosterDAO Stock => DBModel.I.Player.PlayerBooster;

    private static IReadOnlyList<BoosterDTO> Catalogue => DBModel.I.Game.Booster.Values;

    public void Init()
    {
        if (Stock.Count < Catalogue.Count)
        {
            GrantStartingStock();
        }

        UnlockAppealEnable = ParameterService.I.GetBool("booster_unlock_appeal_enable");
    }

    public BoosterDTO? GetBooster(BoosterType type) => Catalogue.FirstOrDefault(row => row.BoosterId == (int)type);

    public PlayerBoosterDTO? GetPlayerBooster(int typeId) => Stock.Values.FirstOrDefault(row => row.TypeId == typeId);

    public int GetCount(BoosterType type) => GetPlayerBooster((int)type)?.Count ?? 0;

    /// <summary>
    /// Rows whose id isn't a defined BoosterType are left out. Distinct is needed because
    /// ToDictionary throws on a repeated key; GetCount then reads the first row of that type.
    /// </summary>
    public Dictionary<BoosterType, int> GetCountAll() =>
        Stock.Values.Select(row => (BoosterType)row.TypeId).Where(Enum.IsDefined).Distinct().ToDictionary(type => type, GetCount);

    /// <summary>
    /// For a booster missing from the catalogue the comparison is with null, which is false, so it
    /// stays locked.
    /// </summary>
    public bool IsUnlock(BoosterType type, int stageOrder) => stageOrder >= GetBooster(type)?.UnlockStageLevel;

    public int Add(BoosterType type, int count) => Add((int)type, count, isSave: true);

    /// <summary>Returns the new count, as all the operations that change one do.</summary>
    public int Add(int typeId, int count, bool isSave)
    {
        var row = GetPlayerBooster(typeId);
        if (row is null)
        {
            row = new PlayerBoosterDTO { Id = Stock.CreateIndex(), TypeId = typeId };
            Stock.Add(row);
        }

        // The count may be negative, which is how Remove takes boosters away. The sum is kept
        // within limits, so callers should use the returned count and not work it out themselves.
        row.Count = NumberUtil.AddWithinLimits(row.Count, count);
        // A caller that passes false has to save the stock itself, as GrantStartingStock does
        // after its loop.
        if (isSave)
        {
            Stock.Save(row);
        }

        // Sent after the row is updated, so a subscriber that calls GetCount already sees the new
        // value.
        _onChangeCount.OnNext(((BoosterType)typeId, row.Count));
        return row.Count;
    }

    /// <summary>Buys one, if the player can afford it.</summary>
    public int AddByCoin(BoosterDTO dto)
    {
        var type = (BoosterType)dto.BoosterId;
        // Without enough coins nothing is charged, granted or reported. The unchanged count is the
        // only sign of it.
        if (!WalletService.I.HasCoin(dto.CoinPrice))
        {
            return GetCount(type);
        }

        WalletService.I.RemoveCoin(dto.CoinPrice);
        SendEvent(AnalyticsEventNameUtil.Booster.AddByCoin, type);
        return Add(type, 1);
    }

    /// <summary>Grants one for an ad that the caller has shown.</summary>
    public int AddByAd(BoosterDTO dto)
    {
        var type = (BoosterType)dto.BoosterId;
        SendEvent(AnalyticsEventNameUtil.Booster.AddByAd, type);
        return Add(type, 1);
    }

    /// <summary>Uses boosters up, if the player has that many.</summary>
    public int Remove(BoosterType type, int count)
    {
        // All or nothing: with 2 in stock, a request for 3 removes none and returns 2. A type
        // without a row returns 0.
        if (GetPlayerBooster((int)type) is not { } row || row.Count < count)
        {
            return GetCount(type);
        }

        var left = Add(type, -count);
        SendEvent(AnalyticsEventNameUtil.Booster.Use, type);
        if (type != BoosterType.None)
        {
            AxonService.I.SendUseProp();
        }

        return left;
    }

    public bool IsShowTutorial(BoosterType type) => GetPlayerBooster((int)type)?.IsShowTutorial ?? false;

    public void SetShowTutorial(BoosterType type)
    {
        // Without a row for the type nothing is stored, and IsShowTutorial goes on returning
        // false.
        if (GetPlayerBooster((int)type) is { } row)
        {
            row.IsShowTutorial = true;
            Stock.Save(row);
        }
    }

    /// <summary>
    /// The name is a function that builds the event name from the type and the capped stage level,
    /// so it runs only when there is an event to send.
    /// </summary>
    private static void SendEvent(Func<BoosterType, int, string> name, BoosterType type)
    {
        if (type != BoosterType.None)
        {
            AnalyticsService.I.SendEvent(name(type, AnalyticsService.I.GetCappedStageLevel()));
        }
    }

    private void GrantStartingStock()
    {
        var rowsBefore = Stock.Count;
        // The filter runs as the loop reaches each entry, so an id listed twice is granted once:
        // the first pass has already created its row.
        foreach (var booster in Catalogue.Where(booster => GetPlayerBooster(booster.BoosterId) is null))
        {
            Add(booster.BoosterId, booster.BootCount, isSave: false);
        }

        // One save for the whole grant instead of one per booster, and none if no row was added.
        if (Stock.Count > rowsBefore)
        {
            Stock.SaveAll();
        }
    }
}
