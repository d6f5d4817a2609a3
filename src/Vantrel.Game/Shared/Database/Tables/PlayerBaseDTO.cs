namespace Shared.Database;

/// <summary>A row of the player's save. Times are local seconds since 1970, with 0 for never.</summary>
public abstract class PlayerBaseDTO : BaseDTO;
