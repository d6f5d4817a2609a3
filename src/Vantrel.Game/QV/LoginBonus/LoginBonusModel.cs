/*
 * Copies the current group, step and days in its constructor and keeps them while the service's
 * progress moves on. LoginBonusVM can therefore grant the reward first and still show the popup
 * the day just granted.
 */
namespace QV.LoginBonus;

/// <summary>The login bonus as it stood when the home screen opened, before today's receipt.</summary>
public sealed class LoginBonusModel : Model
{
    public LoginBonusModel()
    {
        // While the service is disabled the ids stay 0 and Dtos stays empty.
        if (Service.Enable)
        {
            GroupId = Service.CurrentGroupId;
            StepId = Service.CurrentStepId;
            Dtos = Service.GetLoginBonus(GroupId);
            IsShowAllGet = ParameterService.I.GetBool("login_bonus_is_show_all_get");
        }
    }

    public int GroupId { get; }

    public int StepId { get; }

    public LoginBonusDTO[] Dtos { get; } = [];

    public bool IsShowAllGet { get; }

    private static LoginBonusService Service => LoginBonusService.I;

    public bool CanRecive(int stageCount) =>
        Service.Enable && stageCount >= ParameterService.I.GetInt("login_bonus_unlock_stage_index") && Service.CanRecive();

    public void ReciveReward()
    {
        // The copied step reveals whether the day was granted since, so a repeated call on the
        // same day grants nothing.
        if (!Service.IsAlreadyReceive(GroupId, StepId))
        {
            Service.ReciveReward(GroupId);
        }
    }

    public void ReciveAllReward()
    {
        if (!Service.IsAlreadyReceive(GroupId, StepId))
        {
            Service.ReciveAllReward(GroupId);
        }
    }
}
