namespace Vantrel.Desktop.Tests;

[Trait("Category", "Slow")]
public sealed class FirstLevelTests
{
    /// <summary>How far from the middle of a van's roof its colour is looked at, in shares of its length.</summary>
    private const float RoofEnd = 0.15f;

    [Fact]
    public void ANewPlayerClearsTheFirstLevelWithRealClicksAndKeepsTheCoins()
    {
        var plan = Rehearse();
        using var data = new TempFolder();
        using var display = new VirtualDisplay();
        using var game = new GameProcess(display, data.Path).WaitForWindow();
        bool IsHudLit() =>
            game.PixelAt(plan.Gear).IsNear(Color.White) && game.PixelAt(plan.GearButton).IsNear(Palette.Blue, 0.15f);
        bool IsParked(Van van) => !game.PixelAt(van.Roof).IsNear(game.PixelAt(plan.Ground));

        ClickUntil([plan.Accept], IsHudLit);

        // A blocked van runs into the one in its way, which takes no tap while it rocks. Clicking every van over and
        // over would keep the free ones rocking for good, so only the first van still parked is clicked.
        Eventually.Holds(() =>
        {
            if (plan.Vans.FirstOrDefault(IsParked) is { } van)
            {
                game.Tap(van.Tap);
            }

            return !IsHudLit();
        });
        ClickUntil([plan.Next], IsHudLit);

        Assert.Equal(0, game.Close());
        Assert.Empty(game.ErrorLines);
        using var reopened = HeadlessGame.WithServices(new GameOptions { DataPath = data.Path });
        Assert.Equal((2, plan.Coins), (NormalStageService.I.TotalCount, WalletService.I.Coin.CurrentValue));

        // The window runs at its own pace, so the clicks are repeated until they have had their effect.
        void ClickUntil(List<Vector2> points, Func<bool> isDone) => Eventually.Holds(() =>
        {
            points.ForEach(game.Tap);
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
        var coins = WalletService.I.Coin.CurrentValue + NormalStageService.I.GetStageOrder(1).ClearCoinCount;
        var departures = RecordDepartures(scene.Board._containerManager.Containers);
        var ground = FindGround();
        twin.Play(scene);
        var next = twin.AwaitPopup<InGameClearPopupBase>()._nextBtn!;
        twin.RunUntil(next.IsReachable);
        twin.Run(1f);
        return new Plan(accept, OnGear(0.17f), OnGear(0.39f), departures, ground, next.RectNode.WorldRect.Center, coins);

        Vector2 OnGear(float share) => gear.Center + new Vector2(gear.Width * share, -2f);
    }

    /// <summary>Fills in the vans in the order in which they set off, which is one in which each is free to go.</summary>
    private static List<Van> RecordDepartures(IEnumerable<ContainerVM> containers)
    {
        List<Van> departures = [];
        foreach (var container in containers)
        {
            var van = new Van(container.FindTapPoint()!.Value, FindRoof(container));
            container.State.Where(state => state > ContainerState.Pickable).Take(1).Subscribe(_ => departures.Add(van));
        }

        return departures;
    }

    /// <summary>The end of the roof that is higher on the screen, clear of the pointer and the finger, which hang down.</summary>
    private static Vector2 FindRoof(ContainerVM container) =>
        new[] { container.FindRoofPoint(RoofEnd)!.Value, container.FindRoofPoint(-RoofEnd)!.Value }.MaxBy(point => point.Y);

    /// <summary>A spot of the car park between its edge and where any layout may reach, which no van covers.</summary>
    private static Vector2 FindGround()
    {
        var besideLayout = new Vector2((BoardPlan.CarPark.Min.X + BoardPlan.LayoutArea.Min.X) / 2, BoardPlan.CarPark.Center.Y);
        return Camera.Main!.WorldToScreen(BoardPlan.OnGround(besideLayout)).XY;
    }

    /// <param name="Tap">Where a click lands on it.</param>
    /// <param name="Roof">Where it shows its colour until it leaves.</param>
    private sealed record Van(Vector2 Tap, Vector2 Roof);

    private sealed record Plan(
        Vector2 Accept, Vector2 Gear, Vector2 GearButton, List<Van> Vans, Vector2 Ground, Vector2 Next, int Coins);
}
