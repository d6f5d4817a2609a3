namespace DebugMenu;

/// <summary>Opens the privacy and consent screens, and wipes the player's data.</summary>
public sealed class Setting : Menu
{
    public override void Show()
    {
        var items = CreateList();
        items.AddItem("プライバシー設定ポップアップを表示する", () =>
        {
            // The lists lie above every popup, and would hide this one.
            GlobalUI.Required.PrivacySetting.Open<PrivacySettingPopup>();
            CloseDebugMenu();
        });
        items.AddItem("MaxSdkのCMPポップアップを表示する", () => PlatformServices.Current.Consent.ShowFormAsync().Forget());
        items.AddItem("地域情報を取得する", () => RegionService.I.GetCurrentRegion(DestroyToken).Forget());
        items.AddItem("データ削除", WipeAndQuit);
    }

    protected override void OnCreate() => Title = "設定";

    private static void WipeAndQuit()
    {
        foreach (var table in DBModel.I.Player.Tables)
        {
            SQLiteHelper.I.DropTable(table.TableName);
        }

        // Closing saves the player, who is still in the caches.
        SQLiteHelper.I.Seal();
        App.Quit();
    }
}
