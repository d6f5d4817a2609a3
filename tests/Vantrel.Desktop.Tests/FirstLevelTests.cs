namespace Vantrel.Desktop.Tests;

[Trait("Category", "Slow")]
public sealed class FirstLevelTests
{
    [Fact]
    public void ANewPlayerClearsTheFirstLevelWithRealClicksAndKeepsTheCoins()
    {
        var plan = Rehearse();
        using var data = new TempFolder();
        using var display = new VirtualDisplay();
        using var game = new GameProcess(display, data.Path).WaitForWindow();
        bool IsHudLit() =>
            game.PixelAt(plan.Gear).IsNear(Color.White) && game.PixelAt(plan.GearButton).IsNear(Palette.Blue, 0.15f);

        ClickUntil([plan.Accept], IsHudLit);
        ClickUntil(plan.Vans, () => !IsHudLit());
        ClickUntil([plan.Next], IsHudLit);

        Assert.Equal(0, game.Close());
        Assert.Empty(game.ErrorLines);
        using var reopened = HeadlessGame.WithServices(new GameOptions { DataPath = data.Path });
        Assert.Equal((2, plan.Coins), (NormalStageService.I.TotalCount, WalletService.I.Coin.CurrentValue));

        // The window runs at its own pace, so the clicks are repeated until they have had their effect.
        void ClickUntil(List<Vector2> points, Func<bool> isDone) => Eventually.Holds(() =>
        {
            points.ForEach(game.Click);
            return isDone();
        });
    }

    /// <summary>Plays the same level headless, where each control can be asked for its place.</summary>
    private static Plan Rehearse()
    {
        var accept = ClickTests.FindAcceptButton().Center;
        using var twin = HeadlessGame.Booted();
        var scene = twin.AwaitStage();
        var gear = scene._ui._settingBtn!.Face.WorldRect;
        var vans = scene.Board._containerManager.Containers.Select(van => van.FindTapPoint()!.Value).ToList();
        var coins = WalletService.I.Coin.CurrentValue + NormalStageService.I.GetStageOrder(1).ClearCoinCount;
        twin.Play(scene);
        var next = twin.AwaitPopup<InGameClearPopupBase>()._nextBtn!;
        twin.RunUntil(next.IsReachable);
        twin.Run(1f);
        return new Plan(accept, OnGear(0.17f), OnGear(0.39f), vans, next.RectNode.WorldRect.Center, coins);

        Vector2 OnGear(float share) => gear.Center + new Vector2(gear.Width * share, -2f);
    }

    private sealed record Plan(Vector2 Accept, Vector2 Gear, Vector2 GearButton, List<Vector2> Vans, Vector2 Next, int Coins);
}
