namespace Shared.Database.Game;

/// <summary>How many clears charge the roulette, from a number of spins on.</summary>
public sealed class RouletteDTO : MasterVO
{
    public int SpinCount { get; set; }

    public int NextClearCount { get; set; }
}

public sealed class RouletteDAO() : MasterDAO<RouletteDTO>("roulette");
