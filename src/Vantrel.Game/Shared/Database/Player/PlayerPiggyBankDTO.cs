namespace Shared.Database.Player;

/// <summary>The coins saved in the piggy bank.</summary>
public sealed class PlayerPiggyBankDTO : PlayerBaseDTO
{
    public int Coin { get; set; }

    public bool IsShowDialog { get; set; }
}

public sealed class PlayerPiggyBankDAO() : PlayerBaseDAO<PlayerPiggyBankDTO>("player_piggy_bank", isSingleCol: true);
