namespace Shared.Service;

/// <summary>The coins that cleared stages save up, and that one purchase pays out.</summary>
public sealed class PiggyBankService : Singleton<PiggyBankService>
{
    public bool Enable { get; private set; }

    /// <summary>A mark on the way, shown in the popup.</summary>
    public int MiddleCoin { get; private set; }

    public int MaxCoin { get; private set; }

    public int CurrentCoin => Table.Value.Coin;

    public bool IsMax => CurrentCoin >= MaxCoin;

    private static PlayerPiggyBankDAO Table => DBModel.I.Player.PlayerPiggyBank;

    public void Init()
    {
        Enable = ParameterService.I.GetBool("piggy_bank_enable");
        MiddleCoin = ParameterService.I.GetInt("piggy_bank_middle_capacity");
        MaxCoin = ParameterService.I.GetInt("piggy_bank_max_capacity");
    }

    /// <summary>Keeps the amount between 0 and the capacity; a capacity below nothing holds nothing.</summary>
    public void SetCoin(int value)
    {
        Table.Value.Coin = Math.Clamp(value, 0, Math.Max(MaxCoin, 0));
        Table.SaveAll();
    }

    /// <summary>Saves as many of the coins as fit. Returns the amount offered, not the amount kept.</summary>
    public int AddCoinByNormalStageClear(int addCoin)
    {
        SetCoin(NumberUtil.AddWithinLimits(CurrentCoin, Math.Max(addCoin, 0)));
        return addCoin;
    }

    public string GetDescription() => IsMax
        ? WordService.I.GetWord("piggy_bank_dialog_description_full")
        : WordService.I.GetWord("piggy_bank_dialog_description").Replace("{max_capacity}", $"{MaxCoin}");

    /// <summary>Empties the bank into the wallet.</summary>
    public void ReceiveCoin()
    {
        WalletService.I.AddCoin(Math.Max(Math.Min(CurrentCoin, MaxCoin), 0));
        SetCoin(0);
    }
}
