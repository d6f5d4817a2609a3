/*
 * Keeps the date-check switch in the page itself, which outlives its list, so reopening shows the
 * last choice. The reset goes straight to the login bonus service.
 */
namespace DebugMenu;

/// <summary>The login bonus's debug switches.</summary>
public sealed class LoginBonus : Menu
{
    public bool IsLoginBonusSkipDateCheck { get; private set; }

    public override void Show()
    {
        var items = CreateList();
        items.AddItem("ログボの日付チェックをスキップする", isOn => IsLoginBonusSkipDateCheck = isOn, IsLoginBonusSkipDateCheck);
        items.AddItem("ログボをリセットする", LoginBonusService.I.Debug_ResetPlayerData);
    }

    protected override void OnCreate() => Title = "ログインボーナス";
}
