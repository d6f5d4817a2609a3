/*
 * Boots the whole game headlessly, from the first start to later starts on the same save, and
 * checks what is stored, downloaded, asked of the player or refused. A start is usually followed
 * by NextStart or Reopen on the same game object, which carries the save over, while the options
 * passed along change the clock, the tables or the remote settings. HasDownloadedGameMaster tells
 * whether the current start fetched the tables or used the stored copy. Services are reached
 * through static instances, so they speak for the latest start, and what an earlier start held
 * must be read before the next one begins.
 */
using Vantrel.Loading;
using static Vantrel.Game.Tests.Booting;

namespace Vantrel.Game.Tests;

public class BootTests
{
    /// <summary>
    /// The coin grant of 77 serves as a marker: a balance built on it shows that the first boot
    /// grant was made, and made once.
    /// </summary>
    private static readonly MasterContent Master = MasterContent.Packaged.WithParameter("first_boot_coin", 77);

    [Fact]
    public void AFirstStartBuildsAnEncryptedSaveAndALaterOneResumesFromIt()
    {
        using var first = FirstStart(new GameOptions { Master = Master });
        var userId = Guid.Parse(PlayerService.I.UserId);
        Assert.Equal(70, Sql.Tables().Count);
        Assert.DoesNotContain("SQLite format", File.ReadAllText(Sql.DatabasePath));
        Assert.True(HasDownloadedGameMaster);
        Assert.Equal(new InGameSceneContext(StageType.Normal, 1), SceneRouter.GetContext<InGameSceneContext>());
        var downloadedShop = DBModel.I.Game.Shop.Values;
        // Raises the total count from 1 to 2 in the first session, which the second start must
        // read back from the save.
        NormalStageService.I.AddTotalCount();

        // The other seed keeps a user id drawn afresh from matching the first one by chance of
        // equal randomness. The clock moves to the next midnight, so the days since the first boot
        // come to 1.
        using var second = first.NextStart(options => options with { Seed = 2, Now = options.Now.Date.AddDays(1) });

        Assert.False(HasDownloadedGameMaster);
        Assert.Equivalent(downloadedShop, DBModel.I.Game.Shop.Values, strict: true);
        Assert.Equal(2, SceneRouter.GetContext<InGameSceneContext>()!.StageTotalCount);
        Assert.Equal((77, userId), (WalletService.I.Coin.CurrentValue, Guid.Parse(PlayerService.I.UserId)));
        Assert.Equal((2, 1), (AnalyticsService.I.AppStartCount, PlayerService.I.GetDaysSinceFirstBoot()));
    }

    [Fact]
    public void ConsentIsAskedForAgainUntilItHasBeenGiven()
    {
        var master = Master.WithRows(new RegionDTO { Keyword = "gdpr", Params = "FR_*" });
        using var first = HeadlessGame.Create(new GameOptions { Master = master, Device = new() { CountryCode = "FR" } });
        first.OpenLoadingScene();
        // The first session ends with the consent popup unanswered. The further 5 show that
        // advertising does not start up meanwhile, and the next start has to ask again.
        first.RunUntil(() => GlobalUI.I?.PrivacySetting.HasPopup ?? false);
        first.Run(5f);
        Assert.False(AdService.I.IsMaxInitialized);

        using var second = first.NextStart();
        Assert.Equal((nameof(PrivacyPolicyConsentPopup), nameof(Sheet)), (second.BootQuestions[0], second.BootQuestions[^1]));

        using var third = second.NextStart();
        Assert.Empty(third.BootQuestions);
    }

    [Fact]
    public void WhereAgeAndSharingAreRequiredTheBootWaitsForBoth()
    {
        var master = Master.WithRows(
            new PrivacySettingParamDTO { Keyword = "age_verify_optin_popup_is_show_force", Param01 = "1" },
            new PrivacySettingParamDTO { Keyword = "do_not_sell_cannot_play", Param01 = "1" });
        using var first = HeadlessGame.WithServices(master);
        // The choice is stored before the next start, where the second parameter row turns it into
        // a popup that the boot must wait for.
        PrivacySettingService.I.SetIsDoNotSellOrShare(true);

        using var second = first.NextStart();

        Assert.Equal(
            [nameof(PrivacyPolicyConsentPopup), nameof(AgeVerificationPopup), nameof(DoNotSellPopup)],
            second.BootQuestions);
    }

    [Fact]
    public void AChangeToThePackagedTablesReachesAnExistingPlayerByItself()
    {
        using var first = FirstStart(new GameOptions { Master = Master });

        using var second = first.NextStart(options => options with { Master = Master.WithWord("new", "Hello") });
        Assert.Equal("Hello", WordService.I.GetWord("new"));

        // Going back to the first tables has to take the word out again, so a changed release
        // replaces the stored rows and does not merge with them.
        using var third = second.NextStart(options => options with { Master = Master });
        Assert.Equal("", WordService.I.GetWord("new"));
    }

    [Fact]
    public void AWriteOfTheTablesThatFailsHalfwayIsDownloadedAgain()
    {
        using var first = FirstStart(new GameOptions { Master = Master });
        // Puts a view in the way under the table's name, so that the write of the next release
        // breaks off when it gets to shop.
        Sql.Obstruct("shop");

        // Back to the first tables afterwards, whose version the save held before the failed write.
        using var second = first.NextStart(options => options with { Master = Master.WithWord("half", "written") });
        // A version of 0 marks the stored copy as unfinished, while the tables in memory are
        // complete and this session can play on them. Had the old version stayed, the third start
        // would find it equal to the server's and keep half-written tables.
        Assert.Equal(0, PlayerService.I.GameVersion);
        Assert.NotEmpty(DBModel.I.Game.Shop.Values);
        // The view has to go before the third start, or that download could not be written either.
        Sql.Run("DROP VIEW shop;");

        using var third = second.NextStart(options => options with { Master = Master });
        Assert.True(HasDownloadedGameMaster);
        Assert.Equal("", WordService.I.GetWord("half"));
    }

    [Fact]
    public void StoredTablesThatCannotBeReadBackAreDownloadedAgain()
    {
        using var first = FirstStart();
        SQLiteHelper.I.DropTable("word");

        using var second = first.NextStart();

        Assert.NotEmpty(DBModel.I.Game.Word.Values);
    }

    [Fact]
    public void AFirstStartCutShortBetweenTheTwoDefaultSkinsIsCompleted()
    {
        using var first = FirstStart();
        // Removes the background skin and unequips it, which leaves the save as it would be had
        // the first start stopped after storing only the other default skin.
        Sql.Run($"DELETE FROM player_skin WHERE skin_id = {SkinService.DefaultBgSkinId};");
        Sql.Run("UPDATE player_skin_equip SET bg_skin_id = 0;");

        using var second = first.NextStart();

        Assert.Equal(SkinService.DefaultBgSkinId, SkinService.I.EquipBgSkinId);
    }

    [Fact]
    public void AStageThatCannotBeBuiltEndsOnTheErrorPanelWhoseButtonStartsOverAndTheNextStartDownloadsAgain()
    {
        using var first = FirstStart(new GameOptions { Master = Master });
        using var game = first.Reopen();
        // Errors are expected here, so they are collected for TakeErrors and do not fail the test.
        // This and the scene replacement must be in place before the boot, since the level is
        // opened during it.
        game.FailsOnError = false;
        LoseTheStagesAsTheLevelOpens();
        game.TryBoot();

        game.RunUntil(() => Panel._btn.IsReachable());
        // The tables came from the stored copy in this start, which makes the download in the last
        // start a consequence of the failure.
        Assert.False(HasDownloadedGameMaster);
        Assert.IsType<InvalidDataException>(Assert.Single(game.TakeErrors()));
        game.Click(Panel._btn);

        // The button leads back to the loading scene, and the level then fails a second time
        // because the replaced scene template is still registered.
        game.RunUntil(() => Scenes.CurrentName == GlobalSceneName.Loading);
        game.RunUntil(() => Panel._btn.IsReachable());
        Assert.IsType<InvalidDataException>(Assert.Single(game.TakeErrors()));

        // Once at the first start and once at this one: starting over does not start the services again.
        Assert.Equal(2, OutsideServices.Logged(LocalAttribution.Service).Count(line => line == "connect"));

        // Whatever let the start down, the stored tables are not trusted again: the server's release may mend it.
        using var next = game.NextStart();
        Assert.True(HasDownloadedGameMaster);
    }

    [Fact]
    public void WithNoKeyTheBootStopsAndCreatesNoSave()
    {
        using var content = new TempFolder();
        // Only the sprites and fonts are linked into the temporary content folder, so the loading
        // screen can be drawn but nothing else of the usual content is found.
        foreach (var folder in (string[])["Sprites", "Fonts"])
        {
            Directory.CreateSymbolicLink(content.Combine(folder), Path.Combine(new GameOptions().ContentPath, folder));
        }

        using var game = HeadlessGame.Create(new GameOptions { ContentPath = content.Path });

        game.FailToBoot();

        // The message names the data path, and the missing database file shows that the boot
        // stopped before it created a save.
        Assert.Contains(EasySaveUtility.dataPath, Panel._desc.Text);
        Assert.False(File.Exists(Sql.DatabasePath));
    }

    /// <summary>
    /// The link comes from the downloaded tables. A web address is opened by the button, a file
    /// address is not, and the panel stays reachable in both cases.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/store", true)]
    [InlineData("file:///bin/sh", false)]
    public void AnAppBelowTheMinimumVersionStaysOnTheUpdatePanel(string link, bool isOpened)
    {
        var master = Master.WithRows(new VersionInfoDTO { MinVersionAndroid = "99.0.0", ForceUpdateLinkAndroid = link });
        using var game = HeadlessGame.Create(new GameOptions { Master = master });

        game.FailToBoot();
        game.Click(Panel._btn);
        game.Run(1f);

        Assert.Equal(isOpened ? [link] : [], ((RecordingShell)game.Get<Machine>().Shell).OpenedLinks);
        Assert.True(Panel._btn.IsReachable());
        // The first boot grant would have made this 77, so 0 shows that the boot did not get as
        // far as the player's wallet.
        Assert.Equal(0, WalletService.I.Coin.CurrentValue);
    }

    [Fact]
    public void TheMasterLineTurnsRedWhenNothingWasReleasedForThisVersion()
    {
        // Neither release fits the running app. The line then shows 0.9.0, the later of the two,
        // in the colour for an invalid master.
        var master = Master.With("released_master", """[{"app_version": "0.8.0"}, {"app_version": "0.9.0"}]""");
        using var game = HeadlessGame.Create(InEnvironment("testB", new GameOptions { Master = master }));
        game.OpenLoadingScene();
        game.RunUntil(() => DBModel.I.IsCompleteReady);

        var view = Scenes.Find<LoadingSceneView>()!;
        Assert.Equal($"0.9.0_b({PlayerService.I.GameVersion})", view._masterInfoText!.Text);
        Assert.Equal(view._masterInfoInvalidColor, view._appVerText.Color);
    }

    /// <summary>
    /// A name is taken as written and a number selects an environment, here 2 for testA. The
    /// upper-case name and the number 99 match nothing and leave the player on prd. The previous
    /// environment becomes prd only when a move took place, and otherwise keeps its first value.
    /// </summary>
    [Theory]
    [InlineData("testB", "testB", "prd")]
    [InlineData("2", "testA", "prd")]
    [InlineData("TESTA", "prd", "first_boot")]
    [InlineData("99", "prd", "first_boot")]
    public void RemoteConfigurationMovesThePlayerToAnotherEnvironment(string remote, string env, string previous)
    {
        using var first = FirstStart();

        using var second = first.NextStart(options => InEnvironment(remote, options));

        Assert.Equal((env, previous), (PlayerService.I.MasterEnv, DBModel.I.Player.PlayerInfo.Value.PrevMasterEnv));
        // Only a move to another environment makes the stored tables unusable, so the cases that
        // stay on prd must not download.
        Assert.Equal(env != "prd", HasDownloadedGameMaster);
    }

    [Fact]
    public void ADevelopmentEnvironmentHasNoGameMasterToDownload()
    {
        using var game = HeadlessGame.Create(InEnvironment("dev3", new GameOptions()));

        game.FailToBoot();

        Assert.EndsWith("1003", Panel._desc.Text);
    }

    [Theory]
    [InlineData("BE", false)]
    [InlineData("NZ", true)]
    public void TheShopIsLockedByRegionAndOtherwiseGrantsPurchases(string country, bool isOpen)
    {
        var master = Master.WithRows(new RegionDTO { Keyword = "shop_lock", Params = "BE_*" });
        using var game = FirstStart(new GameOptions { Master = master, Device = new LocalDevice { CountryCode = country } });
        Assert.Equal(isOpen, ShopService.I.IsUnlockRegion);

        var offer = DBModel.I.Game.Shop.Values.First(row => row is { ItemType: "Coin", CostType: "Purchase" });
        var product = DBModel.I.Game.IapProduct.Values.Single(row => row.IapId == offer.IapId);
        // The purchase goes straight to the store and not through the shop screen, so it is
        // granted in the locked region too. Both callbacks do nothing, which means that the coins
        // have to arrive by the game's own handling of purchases.
        PlatformServices.Current.Store.Purchase(product.ProductId, _ => { }, _ => { });
        // The store asks through a sheet that appears some time after the call, and confirming it
        // is what completes the purchase.
        game.RunUntil(() => PlatformServices.Current.Overlays.Current is Sheet);
        ((Sheet)PlatformServices.Current.Overlays.Current!).Confirm();
        game.Run(2f);

        Assert.Equal(77 + offer.ItemCount, WalletService.I.Coin.CurrentValue);
    }

    [Fact]
    public void GoingToTheBackgroundSchedulesRemindersAndSavesAndComingBackCancelsThem()
    {
        using var game = FirstStart(new GameOptions { Master = Master.WithRows(new PushDTO { Time = 3600 }) });
        var notifications = (LocalNotifications)PlatformServices.Current.Notifications;
        // Changed only in memory. The value read from the database after the pause shows that
        // going to the background wrote it, and it is compared as a long because SQLite integers
        // are read as such.
        DBModel.I.Player.PlayerInfo.Value.LastRewardVideoWatchedAt = 42;

        game.SetPaused(true);
        Assert.Single(notifications.Scheduled);
        Assert.Equal(42L, SQLiteHelper.I.GetAllData("player_info").Rows[0]["last_reward_video_watched_at"]);

        game.SetPaused(false);
        Assert.Empty(notifications.Scheduled);
    }

    [Fact]
    public void AskingForTheMasterDataBeforeTheSaveIsOpenIsError1001()
    {
        using var game = HeadlessGame.Create();
        List<GlobalErrorType> errors = [];

        // The game is created but its loading scene is not opened, so the save is still closed
        // when the manager is asked. The error reaches the callback, and Finish runs the task to
        // its end.
        game.Finish(game.AddGameManager().LoadMasterDataAsync(null, errors.Add));

        Assert.Equal(1001, (int)Assert.Single(errors));
    }

    [Fact]
    public void TheGaugeWaitsAtNineTenthsAndStaysFullOnceComplete()
    {
        using var host = new HeadlessHost();
        var bar = Scenes.Add(Canvas.Create("Bar"));
        var gauge = bar.Add(new LoadingGaugeView { _gauge = bar.Image(Color.White) });

        gauge.Play();
        // Run well past the time that the gauge needs, to show that it stops at 0.9 and does not
        // creep on to full.
        host.Run(5f);
        Assert.Equal(0.9f, gauge.Fill, 0.001f);

        // Playing again starts a new fill, which is cut off after 0.1 by Complete. The value is
        // read 0.2 later, when a fill still running would have pulled the gauge back below 1.
        gauge.Play();
        host.Run(0.1f);
        gauge.Complete();
        host.Run(0.2f);
        Assert.Equal(1f, gauge.Fill);
    }

    /// <summary>
    /// The settings are replaced as a whole, so masterEnv is the only remote value that the start
    /// sees.
    /// </summary>
    private static GameOptions InEnvironment(string env, GameOptions options) =>
        options with { Settings = new GameSettings { RemoteConfig = new Dictionary<string, string> { ["masterEnv"] = env } } };

    /// <summary>Stands for any fault of the stored tables that shows only as the level is built.</summary>
    private static void LoseTheStagesAsTheLevelOpens()
    {
        // The real template is loaded before its name is registered anew, so that the factory
        // below can still build the true scene. The stages are emptied only as the scene is built,
        // after the boot has read and accepted the tables. The order rows stay and point at stages
        // that are gone, which is what makes the level fail.
        var inGame = Templates.LoadScene(GlobalSceneName.InGame)!;
        Templates.RegisterScene(GlobalSceneName.InGame, () =>
        {
            NormalStageService.I.Init([], DBModel.I.Game.StageNormalOrder.Values);
            return inGame.Build();
        });
    }
}
