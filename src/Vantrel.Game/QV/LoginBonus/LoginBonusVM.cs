namespace QV.LoginBonus;

/// <summary>Grants the day's login bonus and shows it.</summary>
public sealed class LoginBonusVM : VM<LoginBonusModel>
{
    /// <summary>Ends when the popup has closed, or at once when no bonus is due.</summary>
    public async Task ShowLoginBonusPopup(int stageCount)
    {
        if (!_prop.CanRecive(stageCount))
        {
            return;
        }

        // Granted before anything shows, so that closing the game now loses nothing.
        _prop.ReciveReward();
        var popup = PopupManager.Required.Create<LoginBonusPopup>();
        popup.Init(_prop.Dtos, _prop.StepId + 1, _prop.IsShowAllGet);
        popup.Show();
        await popup.WaitUntilHide();
    }
}
