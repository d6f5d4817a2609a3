/*
 * Hands each cell the rows of its day, then waits for the button to play today's cell and hide the
 * popup. LoginBonusVM grants the reward beforehand, so the button only shows it. Init must run
 * before Show.
 */
namespace QV.LoginBonus;

/// <summary>The days of the login bonus, with today's waiting to be collected.</summary>
public sealed class LoginBonusPopup : BasePopup
{
    /// <summary>The most days of a group that can be shown.</summary>
    public const int DayCount = 7;

    private const float ShowSoundDelay = 0.2f;

    private LoginBonusCell? _currentCell;

    public required IReadOnlyList<LoginBonusCell> _cells { get; init; }

    public required Button _receiveBtn { get; init; }

    public void Init(IReadOnlyList<LoginBonusDTO> loginBonusDtos, int currentStepId, bool canReciveAllReward)
    {
        foreach (var (index, cell) in _cells.Index())
        {
            // Steps count from 1, so the cell at index 0 takes step 1.
            cell.Init([.. loginBonusDtos.Where(row => row.StepId == index + 1)], currentStepId);
        }

        // Null when the step lies beyond the cells, such as step 8 of 7; the button then just
        // hides the popup.
        _currentCell = _cells.ElementAtOrDefault(currentStepId - 1);
        Init();
    }

    public override void Show()
    {
        Tween.Call(ShowSoundDelay, () => QVAudioManager.I?.PlaySE(SoundPath.SE_BUTTON)).Unscaled();
        base.Show();
    }

    protected override void SetEvent()
    {
        base.SetEvent();
        _receiveBtn.OnClick.Take(1).SubscribeAsBtn(_ => ReciveReward()).AddTo(this);
    }

    private void ReciveReward()
    {
        _receiveBtn.Interactable = false;
        if (_currentCell is null)
        {
            Hide();
        }
        else
        {
            _currentCell.PlayReciveAnim(Hide);
        }
    }
}
