/*
 * Feeds the mission key service by hand, as a success, a failure or a reset of a typed key, and
 * refreshes or completes the daily missions. Completion does not mark missions as done: it adds
 * the missing count to their keys.
 */
namespace DebugMenu;

/// <summary>Counts mission keys up, and completes today's missions.</summary>
public sealed class Mission : Menu
{
    public override void Show()
    {
        var keys = MissionKeyService.I;
        var items = CreateList();
        items.AddItem("指定したキーの値を1増やす", (string key) => keys.AddKey(key, isSuccess: true, isContinue: true, 1));
        items.AddItem("指定したキーで失敗して更新する", (string key) => keys.AddKey(key, isSuccess: false, isContinue: false, 1));
        items.AddItem("指定したキーの値をリセットする", (string key) => keys.Debug_ResetKey(key));
        items.AddItem("デイリーミッション進捗一覧", () => DailyMissionService.I.CreateCurrentMissionData());
        items.AddItem("デイリーミッションを更新する", DailyMissionService.I.UpdateProgressAll);
        items.AddItem("デイリーミッションを完了する", CompleteTodaysMissions);
    }

    protected override void OnCreate() => Title = "ミッション";

    private static void CompleteTodaysMissions()
    {
        foreach (var mission in DailyMissionService.I.CreateCurrentMissionData())
        {
            // The progress data has no key, so the master row with the same mission id supplies
            // it. First throws if there is none.
            var row = DBModel.I.Game.DailyMission.Values.First(row => row.MissionId == mission.MissionId);
            // A mission that needs 10 and stands at 3 gets 7.
            var missing = mission.ClearCount - mission.ProgressCount;
            MissionKeyService.I.AddKey(row.MissionKey, isSuccess: true, isContinue: true, missing);
        }
    }
}
