/*
 * Builds the panel that DailyMissionVM drives: a card with a title, a gift icon, the time left, a
 * column for the missions and a row for the rewards. Cell is passed on as a template, so it runs
 * for each mission shown and not while the panel is built.
 */
namespace QV.DailyMission;

/// <summary>The panel of today's missions.</summary>
public static class DailyMissionTemplate
{
    private const float RewardSize = 50f;

    [Template("Prefabs/Ui/DailyMission")]
    public static DailyMissionVM Build()
    {
        var root = new RectNode("DailyMission").Size(540f, 370f);
        root.Card(Palette.Purple);
        root.Child("Title").Pin(Anchor.TopLeft).At(100f, -20f).Size(250f, 50f)
            .Label("Daily Missions", TextStyles.On(Palette.Purple, 34f)).Aligned(Anchor.Left);
        // The insets leave 370 - 84 - 24 = 262 in height, exactly three cells of 82 with two gaps
        // of 8.
        var cells = root.Child("Cells").Stretch(18f, 84f, 18f, 24f);
        cells.Column(spacing: 8f, Anchor.Top).Stretching();
        var rewards = root.Child("Rewards");
        // Thumbs of 50 with gaps of 100 have their centres 150 apart, which is their width at the
        // triple scale that DailyMissionVM animates them to, so they do not overlap.
        rewards.Row(spacing: RewardSize * 2f);
        return root.Add(new DailyMissionVM
        {
            _cellRoot = cells,
            _cellPrefab = new(Cell),
            _remainTimeText = root.Child("Time").Pin(Anchor.TopRight).At(-24f, -24f).Size(140f, 42f)
                .Label("", TextStyles.Caption),
            _rewardIcon = root.Child("Gift").Pin(Anchor.TopLeft).At(22f, -12f).Size(66f).Icon(Icons.Gift).Node,
            _rewardRoot = rewards,
            _thumbPrefab = ItemThumbTemplate.Of(RewardSize),
        });
    }

    private static DailyMissionCellVM Cell()
    {
        var cell = new RectNode("Mission").Size(500f, 82f);
        cell.Panel(Palette.Cream, radius: 20f);
        var bar = cell.Child("Bar").Pin(Anchor.Right).At(-16f, 0f).Size(150f, 38f);
        var gauge = bar.Gauge(Palette.Green);
        var style = TextStyles.Caption.Sized(24f);
        return cell.Add(new DailyMissionCellVM
        {
            _title = cell.Child("Title").Stretch(20f, 0f, 190f, 0f).Label("", TextStyles.Body).Aligned(Anchor.Left),
            _gauge = gauge,
            _progressText = bar.Child("Progress").Stretch(0f, 0f, 82f, 0f).Label("", style).Aligned(Anchor.Right),
            _clearCountText = bar.Child("Goal").Stretch(68f, 0f, 0f, 0f).Label("", style).Aligned(Anchor.Left),
            _clearIcon = bar.Child("Check").Anchor(Anchor.Left).Size(52f).Icon(Icons.Tick).Node,
        });
    }
}
