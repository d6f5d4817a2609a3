namespace Shared.Database.Game;

/// <summary>An offer in the shop.</summary>
public sealed class ShopDTO : MasterVO
{
    public int ShopId { get; set; }

    public int SortOrder { get; set; }

    public int SortOrderInIngameFail { get; set; }

    /// <summary>0 or less keeps the offer out of the booster popup.</summary>
    public int SortOrderInIngameBooster { get; set; }

    public string ItemType { get; set; } = "";

    /// <summary>For a pack, its key in the pack details.</summary>
    public int ItemId { get; set; }

    public int ItemCount { get; set; }

    public string ImgName { get; set; } = "";

    /// <summary>The ribbon's text. "0" shows no ribbon.</summary>
    public string LabelText { get; set; } = "";

    public string CostType { get; set; } = "";

    public int IapId { get; set; }

    public string DisplayName { get; set; } = "";

    public string Description { get; set; } = "";

    /// <summary>A date, or "none".</summary>
    public string StartDate { get; set; } = "";

    /// <summary>A date, or "none".</summary>
    public string EndDate { get; set; } = "";

    public string VersionIos { get; set; } = "";

    public string VersionAndroid { get; set; } = "";
}

public sealed class ShopDAO() : MasterDAO<ShopDTO>("shop");
