namespace Vantrel.Game.Tests;

/// <summary>The in-game scene on a <see cref="TestStage"/>, with every booster unlocked and nothing to introduce.</summary>
internal sealed class TestScene : IDisposable
{
    public const int Level = 2;
    public const int StartCoins = 1000;
    public const int ClearCoins = 25;

    /// <param name="beforeStage">Changes the save once the services have started, before the stage does.</param>
    public TestScene(TestStage stage, Func<MasterContent, MasterContent>? change = null, Action? beforeStage = null)
    {
        (stage.Order.OrderId, stage.Order.IsRepeat, stage.Order.ClearCoinCount) = (1, 1, ClearCoins);
        var master = MasterContent.Packaged
            .WithRows(stage.Vans).WithRows(stage.Belts).WithRows(stage.Stage).WithRows(stage.Order)
            .WithRows<GimmickPopDTO>()
            .WithEach<BoosterDTO>(row => (row.UnlockStageLevel, row.BootCount, row.CoinPrice) = (1, 1, 150))
            .WithParameter("ingame_to_home_stage_level", 99)
            .WithParameter("ingame_is_show_next_btn_with_ad_stage_level", 1)
            .WithParameter("ingame_clear_reward_bonus_rate", 2.5f)
            .WithParameter("ingame_game_over_revive_cost_coin", 100)
            .WithParameter("ingame_game_over_revive_cost_coin_2_times", 300)
            .WithParameter("ingame_game_over_revive_by_ad_sort_container_count", 0)
            .WithParameter("fullscreen_ad_rate", 1);
        Game = HeadlessGame.WithServices(change?.Invoke(master) ?? master).WithAds();
        WalletService.I.AddCoin(StartCoins);
        beforeStage?.Invoke();
        Scene = Game.EnterStage(Level);
    }

    public static PopupManager Popups => PopupManager.Required;

    public static List<string> Events => OutsideServices.Logged(LocalGameplayAnalytics.Service);

    public HeadlessGame Game { get; }

    public InGameSceneVM Scene { get; private set; }

    public InGameUIVM Hud => Scene._ui;

    public IReadOnlyList<ContainerVM> Vans => Scene.Board._containerManager.Containers;

    /// <summary>One van and its pieces.</summary>
    public static TestStage Easy() => new TestStage().Van(1).Belt(1);

    /// <summary>One slot. The first van fills it and waits for ever, as its pieces cannot get onto the full belt.</summary>
    public static TestStage Jam() => new TestStage().Van(1).Van(2, groups: 60).Belt(Enumerable.Repeat(2, 60)).Belt(1)
        .With(stage => stage.Order.ContainerholderCount = 1);

    /// <summary>Infinite hearts that fill the normal ones, or their end.</summary>
    public static void RunInfiniteHearts(bool run)
    {
        if (run)
        {
            HeartService.I.AddInfiniteHeart(600);
        }
        else
        {
            HeartService.I.Debug_EndInfiniteHeart();
        }
    }

    public T Await<T>()
        where T : BasePopup
    {
        Game.RunUntil(() => Popups.Top is T { IsPlaying: false, IsHiding: false }, 30f, typeof(T).Name);
        return (T)Popups.Top!;
    }

    /// <summary>Clicks a control as soon as nothing covers it.</summary>
    public void Click(Control? control)
    {
        Assert.NotNull(control);
        Game.RunUntil(control.IsReachable, description: control.Node.Path);
        Game.Click(control);
    }

    public InGameConfirmOverPopup Fail()
    {
        Game.Tap(Vans[0]);
        return Await<InGameConfirmOverPopup>();
    }

    public CoinClearPopup Clear()
    {
        Game.Play(Scene);
        return Await<CoinClearPopup>();
    }

    public Overlay AwaitOverlay()
    {
        Game.RunUntil(() => PlatformServices.Current.Overlays.Current is not null, description: "an ad or a sheet");
        return PlatformServices.Current.Overlays.Current!;
    }

    public void WatchAd()
    {
        var ad = AwaitOverlay();
        Game.RunUntil(() => ad.IsDestroyed);
        Game.Step();
    }

    /// <summary>Waits for the next stage to start, and returns its title.</summary>
    public string AwaitNextStage()
    {
        Scene = Game.AwaitStage(Scene);
        return Hud._title._titleText.Text;
    }

    public void Dispose() => Game.Dispose();
}
