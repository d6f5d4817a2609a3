namespace Shared.Database;

/// <summary>
/// A table row. A subclass declares one public property per further column, in column order. Stored columns are matched by
/// position, so a new property always goes last.
/// </summary>
public abstract class BaseDTO
{
    public int Id { get; set; }
}

/// <summary>A row of the player's save. Times are local seconds since 1970, with 0 for never.</summary>
public abstract class PlayerBaseDTO : BaseDTO;

/// <summary>A row of downloaded master data. The game only reads these.</summary>
public abstract class MasterVO : BaseDTO;
