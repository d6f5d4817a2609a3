/*
 * Carries the rows of the "appeal" table: AppealDTO is one row, and AppealDAO ties that type to
 * the table's name for GameMasterModel to hold.
 */
namespace Shared.Database.Game;

/// <summary>A rule for showing an offer on the home screen.</summary>
public sealed class AppealDTO : MasterVO
{
    public int AppealId { get; set; }

    public int Priority { get; set; }

    public string AppealType { get; set; } = "";

    /// <summary>The shop id of the offer.</summary>
    public int AppealContentId { get; set; }

    public int StartStageLevel { get; set; }

    public int EndStageLevel { get; set; }

    public int LimitCountAtDay { get; set; }

    public int IntervalStageCount { get; set; }

    /// <summary>
    /// The three CndType texts are empty, not null, until set, and the three CndVal numbers start
    /// at 0.
    /// </summary>
    public string CndType01 { get; set; } = "";

    public string CndType02 { get; set; } = "";

    public string CndType03 { get; set; } = "";

    public int CndVal01 { get; set; }

    public int CndVal02 { get; set; }

    public int CndVal03 { get; set; }
}

public sealed class AppealDAO() : MasterDAO<AppealDTO>("appeal");
