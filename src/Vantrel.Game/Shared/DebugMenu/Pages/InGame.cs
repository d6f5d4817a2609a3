/*
 * Drives the running puzzle from the debug menu. Stage jumps go through the stage service and a
 * global reset message, while forced outcomes and solver checks look up the live scene or board at
 * the moment of the press. These actions end by closing the menu, so that the result can be seen.
 */
namespace DebugMenu;

/// <summary>Jumps between stages, forces their outcome and checks that they can be solved.</summary>
public sealed class InGame : Menu
{
    public override void Show()
    {
        var items = CreateList();
        items.AddItem("通常ステージ数を変更する", (int stage) => GoToStage(stage));
        items.AddItem("次のステージへ", () => GoToStage(NormalStageService.I.TotalCount + 1));
        items.AddItem("前のステージへ", () => GoToStage(NormalStageService.I.TotalCount - 1));
        items.AddItem("ステージクリア", () => ForceState(StateType.Clear));
        items.AddItem("ステージ失敗", () => ForceState(StateType.Fail));
        items.AddItem("ステージ整合性チェック", () =>
        {
            Scenes.Find<PuzzleBoardVM>()?.Debug_LogStageIntegrityReport();
            CloseDebugMenu();
        });
        items.AddItem("コンテナ自動移動でクリアを試行", () =>
        {
            TryToSolveAsync().Forget();
            CloseDebugMenu();
        });
    }

    protected override void OnCreate() => Title = "インゲーム";

    private void GoToStage(int stage)
    {
        // Stages start at 1: going back from a count of 1 asks for 0, which is raised to 1.
        NormalStageService.I.Debug_SetNormalStageTotalCount(Math.Max(1, stage));
        // Sent after the count is stored, so that whoever handles the reset reads the new stage.
        MessageBroker.Publish(GlobalEventName.Reset);
        CloseDebugMenu();
    }

    private void ForceState(StateType state)
    {
        // Outside a stage there is no such scene; the press then does nothing and the menu stays
        // open.
        if (Scenes.Find<InGameSceneVM>() is { } scene)
        {
            scene.Debug_ChangeGameState(state);
            CloseDebugMenu();
        }
    }

    private async Task TryToSolveAsync()
    {
        if (Scenes.Find<PuzzleBoardVM>() is { } board)
        {
            board.Debug_LogStageIntegrityReport();
            // The token is the page's own. Closing the menu destroys its lists but not the page,
            // so the solver runs on.
            await board.Debug_AutoMoveContainersUntilSolved(DestroyToken);
        }
    }
}
