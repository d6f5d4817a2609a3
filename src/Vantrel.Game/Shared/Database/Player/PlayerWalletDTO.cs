/*
 * Keeps coins and ad skip tickets as two whole-number balances in player_wallet.
 */
namespace Shared.Database.Player;

/// <summary>The player's coins and tickets.</summary>
public sealed class PlayerWalletDTO : PlayerBaseDTO
{
    public int Coin { get; set; }

    public int RewardVideoAdSkipTicket { get; set; }
}

public sealed class PlayerWalletDAO() : PlayerBaseDAO<PlayerWalletDTO>("player_wallet", isSingleCol: true);
