/*
 * Fills one mission's line from its model and animates the bar from the progress last seen to the
 * present one.
 */
namespace QV.DailyMission;

/// <summary>One mission's line: its title, and a bar that grows by what was gained.</summary>
public sealed class DailyMissionCellVM : VM<DailyMissionCellModel>
{
    private const float FillSeconds = 0.5f;

    public required Label _title { get; init; }

    public required Label _progressText { get; init; }

    public required Label _clearCountText { get; init; }

    public required Image _gauge { get; init; }

    public required Node _clearIcon { get; init; }

    protected override void Prepare()
    {
        var mission = _prop.Data;
        // A goal of at least 1 avoids dividing by zero, and the float keeps fractions: going from
        // 1 to 2 of 5 fills the bar from 0.2 to 0.4.
        float goal = Math.Max(mission.ClearCount, 1);
        _title.Text = mission.Title;
        _progressText.Text = $"{mission.ProgressCount}";
        _clearCountText.Text = $"/{mission.ClearCount}";
        _clearIcon.SetActive(mission.IsClear);
        _gauge.TweenFill(mission.ProgressCount / goal, FillSeconds).From(_prop.PrevProgressCount / goal);
    }
}
