using System.Text.Json;

namespace Shared.Database;

/// <summary>A table of the player's save.</summary>
public interface IPlayerTable : ITable
{
    /// <summary>Creates or extends the table, and gives a single-row table its row; false when that failed.</summary>
    bool Init();
}
