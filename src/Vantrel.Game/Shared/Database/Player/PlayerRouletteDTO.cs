/*
 * Keeps spins, super spins and charge as three separate counters in player_roulette, declared with
 * isSingleCol.
 */
namespace Shared.Database.Player;

/// <summary>The roulette's spins and gauge.</summary>
public sealed class PlayerRouletteDTO : PlayerBaseDTO
{
    public int SpinCount { get; set; }

    public int SuperSpinCount { get; set; }

    public int ChargeCount { get; set; }
}

public sealed class PlayerRouletteDAO() : PlayerBaseDAO<PlayerRouletteDTO>("player_roulette", isSingleCol: true);
