/*
 * Shows a DailyMissionModel as a panel with one line per mission, the time left and, on the day's
 * completion, the rewards popping up. Model.Update has to run before this is prepared, since
 * Prepare only reads its results. The items were already granted there, so the animation here is
 * purely for show.
 */
namespace QV.DailyMission;

/// <summary>A panel of today's missions, for a model that has been updated.</summary>
public sealed class DailyMissionVM : VM<DailyMissionModel>
{
    private const float RewardScale = 3f;
    private const float RewardSeconds = 0.4f;
    private const float RewardHoldSeconds = 1f;

    public required RectNode _cellRoot { get; init; }

    public required Template<DailyMissionCellVM> _cellPrefab { get; init; }

    public required Label _remainTimeText { get; init; }

    public required Node _rewardIcon { get; init; }

    public required RectNode _rewardRoot { get; init; }

    public required Template<ItemThumbView> _thumbPrefab { get; init; }

    protected override void Prepare()
    {
        Node.SetActive(_prop.CanShow);
        foreach (var cell in _prop.Cells)
        {
            _cellPrefab.Instantiate(_cellRoot).Init(cell);
        }

        var remain = TimeSpan.FromSeconds(_prop.RemainTime);
        // TotalHours is used because Hours would wrap at 24; seconds are dropped, so 3,900 seconds
        // read as 01h 05m.
        _remainTimeText.Text = $"{(int)remain.TotalHours:D2}h {remain.Minutes:D2}m";
        _rewardIcon.SetActive(!_prop.IsPlayReciveRewardAnim);
        if (_prop.IsPlayReciveRewardAnim)
        {
            Array.ForEach(_prop.Rewards, PlayRewardAnim);
        }
    }

    private void PlayRewardAnim(ItemData item)
    {
        var thumb = _thumbPrefab.Instantiate(_rewardRoot);
        thumb.Init(item);
        // Grows to three times its size in 0.4 seconds, holds for 1 and shrinks in 0.4, so the
        // thumb is destroyed after 1.8 seconds.
        new Sequence()
            .Append(thumb.Node.TweenScale(RewardScale, RewardSeconds).From(Vector3.Zero).WithEase(Ease.OutBack))
            .AppendInterval(RewardHoldSeconds)
            .Append(thumb.Node.TweenScale(0f, RewardSeconds).WithEase(Ease.InBack))
            .OnComplete(thumb.Node.Destroy)
            .TiedTo(thumb)
            .Play();
    }
}
