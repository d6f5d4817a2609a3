namespace Shared.Database.Game;

/// <summary>An item of one day of the login bonus.</summary>
public sealed class LoginBonusDTO : MasterVO
{
    public int LoginBonusId { get; set; }

    public int GroupId { get; set; }

    /// <summary>The day within the group, from 1.</summary>
    public int StepId { get; set; }

    public string ItemType { get; set; } = "";

    public int ItemId { get; set; }

    public int ItemCount { get; set; }

    /// <summary>1 puts the group in the cycle that follows the last group.</summary>
    public int IsRepeat { get; set; }

    public string PresentBoxType { get; set; } = "";
}

public sealed class LoginBonusDAO() : MasterDAO<LoginBonusDTO>("login_bonus");
