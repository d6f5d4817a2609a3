namespace Shared.Database;

/// <summary>
/// A table row. A subclass declares one public property per further column, in column order. Stored columns are matched by
/// position, so a new property always goes last.
/// </summary>
public abstract class BaseDTO
{
    public int Id { get; set; }
}
