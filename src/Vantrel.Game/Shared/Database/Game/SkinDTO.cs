/*
 * Describes the rows of the skin table, which the DAO names to MasterDAO: a skin's type, order,
 * cost and unlock level.
 */
namespace Shared.Database.Game;

/// <summary>A skin for the pieces or the background.</summary>
public sealed class SkinDTO : MasterVO
{
    public int SkinId { get; set; }

    public string SkinType { get; set; } = "";

    public string Name { get; set; } = "";

    public int SortOrder { get; set; }

    public string CostType { get; set; } = "";

    public int CostCount { get; set; }

    /// <summary>
    /// Shares its name with the id in ShopDTO.
    /// </summary>
    public int ShopId { get; set; }

    public int UnlockLevel { get; set; }

    public int IsUnlockPreview { get; set; }
}

public sealed class SkinDAO() : MasterDAO<SkinDTO>("skin");
