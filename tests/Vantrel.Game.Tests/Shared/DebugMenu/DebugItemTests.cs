/*
 * Opens a debug menu page, chooses one item and compares a reading of the game's state from before
 * and after. Each row of the theory names the page, the item, the text to enter, the reading and
 * the expected change. Readings maps a reading's name to a function, so the same one is called
 * twice around the choice. StartWithSomethingOfEverything sets the state behind the left side of
 * the expectations, so a changed amount there has to be changed in the rows too.
 */
using DebugMenu;
using static Vantrel.Game.Tests.DebugMenuDriving;

namespace Vantrel.Game.Tests;

/// <summary>Presses the items whose effect can be read off the game's state, and compares it before and after.</summary>
public sealed class DebugItemTests
{
    /// <summary>
    /// The same key is given to the mission service at the start, entered in the menu and looked up
    /// by the "key" reading, which relies on its being there.
    /// </summary>
    private const string Key = "laps";

    /// <summary>
    /// Functions rather than values, because each is read before and after the item. Tuples print
    /// as "(4, 0)", and a missing popup leaves its place empty, as in "(, 40)". Infinite hearts are
    /// rounded to the nearest minute so that a few seconds passing do not matter: 597 seconds left
    /// give (597 + 30) / 60 = 10.
    /// </summary>
    private static readonly Dictionary<string, Func<object?>> Readings = new()
    {
        ["stage"] = () => NormalStageService.I.TotalCount,
        ["coins"] = () => WalletService.I.Coin.CurrentValue,
        ["tickets"] = () => WalletService.I.RewardVideoAdSkipTicket.CurrentValue,
        ["hearts"] = () => HeartService.I.Status.CurrentValue.HeartCount,
        ["infinite minutes"] = () => (HeartService.I.InfiniteHeartEndTime - QVTimeUtil.GetNow() + 30) / 60,
        ["boosters"] = () => (BoosterService.I.GetCount(BoosterType.Shuffle), BoosterService.I.GetCount(BoosterType.Sort)),
        ["popup"] = () => (PopupManager.Required.Top?.GetType().Name, WalletService.I.Coin.CurrentValue),
        ["privacy"] = () => GlobalUI.Required.PrivacySetting.HasPopup,
        ["manual clock"] = () => (DebugService.IsManualDateTime(), DebugService.GetManualDiffTime()),
        ["overlay"] = DescribeOverlay,
        ["banner"] = () => AdService.I.MAXBannerAdInstance.IsShow,
        ["master"] = () => (DebugService.IsMasterEveryTimeUpdate, DebugService.IsMasterDownloadSkip),
        ["date check"] = () => Scenes.Find<DebugMenu.LoginBonus>()!.IsLoginBonusSkipDateCheck,
        ["key"] = () => (MissionKeyService.I.GetKey(Key)!.TotalCount, MissionKeyService.I.GetKey(Key)!.ContinueCount),
        ["skins"] = () => (SkinService.I.IsUnlock(2), SkinService.I.IsUnlock(3), SkinService.I.IsUnlock(4)),
        ["region"] = () => RegionService.I.CountryCode,
    };

    /// <summary>
    /// A null entry is for an item that is chosen without text. Equal sides state that the reading
    /// must stay as it was: an empty entry or one too large for an int adds no coins, and 6 hearts
    /// cannot be spent out of 5. Stage 0 ends up as 1, the lowest level. The failed mission key
    /// keeps its total of 3 and loses only its run of successes.
    /// </summary>
    [Theory]
    [InlineData("インゲーム", "通常ステージ数を変更する", "12", "stage", "5 > 12, closed")]
    [InlineData("インゲーム", "通常ステージ数を変更する", "0", "stage", "5 > 1, closed")]
    [InlineData("インゲーム", "次のステージへ", null, "stage", "5 > 6, closed")]
    [InlineData("インゲーム", "前のステージへ", null, "stage", "5 > 4, closed")]
    [InlineData("インゲーム", "ステージクリア", null, "stage", "5 > 5")]
    [InlineData("インゲーム", "ステージ失敗", null, "stage", "5 > 5")]
    [InlineData("インゲーム", "ステージ整合性チェック", null, "stage", "5 > 5, closed")]
    [InlineData("インゲーム", "コンテナ自動移動でクリアを試行", null, "stage", "5 > 5, closed")]
    [InlineData("アイテム", "コインの所持数を追加", "250", "coins", "40 > 290")]
    [InlineData("アイテム", "コインの所持数を追加", "", "coins", "40 > 40")]
    [InlineData("アイテム", "コインの所持数を追加", "99999999999", "coins", "40 > 40")]
    [InlineData("アイテム", "コインの所持数を追加", "-50", "coins", "40 > 90")]
    [InlineData("アイテム", "コインの所持数をリセット", null, "coins", "40 > 0")]
    [InlineData("アイテム", "広告スキップチケットの所持数を追加", "3", "tickets", "2 > 5")]
    [InlineData("アイテム", "広告スキップチケットの所持数をリセット", null, "tickets", "2 > 0")]
    [InlineData("アイテム", "ハートを消費する", "2", "hearts", "5 > 3")]
    [InlineData("アイテム", "ハートを消費する", "6", "hearts", "5 > 5")]
    [InlineData("アイテム", "ハートを追加する", "2", "hearts", "5 > 7")]
    [InlineData("アイテム", "指定した秒数の無限ハートを追加する", "600", "infinite minutes", "10 > 20")]
    [InlineData("アイテム", "無限ハートを終了する", null, "infinite minutes", "10 > 0")]
    [InlineData("アイテム", "ShuffleBoosterを付与する", "4", "boosters", "(0, 0) > (4, 0)")]
    [InlineData("アイテム", "SortBoosterを付与する", "4", "boosters", "(0, 0) > (0, 4)")]
    [InlineData("アイテム", "コインの受け取り演出を表示する", null, "popup", "(, 40) > (ItemReceivePopup, 40), closed")]
    [InlineData("アイテム", "複数アイテム受け取り演出を表示する", null, "popup", "(, 40) > (ItemReceivePopup, 40), closed")]
    [InlineData("時刻設定", "サーバー時刻と同期", null, "manual clock", "(True, 60) > (False, 0)")]
    [InlineData("広告", "ヘッダーバナーの表示・非表示", null, "banner", "True > True")]
    [InlineData("広告", "フッターバナーを表示・非表示", null, "banner", "True > False")]
    [InlineData("広告", "インステ広告を表示する", null, "overlay", "none > interstitial")]
    [InlineData("広告", "動画リワード広告を表示する", null, "overlay", "none > rewarded")]
    [InlineData("広告", "MediationDebuggerの表示", null, "overlay", "none > Ad network")]
    [InlineData("マスタ", "マスタ毎回更新", null, "master", "(False, True) > (True, False)")]
    [InlineData("マスタ", "マスタDLを可能ならスキップする（VexaEditorのみ）", null, "master", "(False, True) > (False, False)")]
    [InlineData("設定", "プライバシー設定ポップアップを表示する", null, "privacy", "False > True, closed")]
    [InlineData("設定", "MaxSdkのCMPポップアップを表示する", null, "overlay", "none > Your choice")]
    [InlineData("設定", "地域情報を取得する", null, "region", "JP > JP")]
    [InlineData("ログインボーナス", "ログボの日付チェックをスキップする", null, "date check", "False > True")]
    [InlineData("ログインボーナス", "ログボをリセットする", null, "coins", "40 > 40")]
    [InlineData("ミッション", "指定したキーの値を1増やす", Key, "key", "(3, 3) > (4, 4)")]
    [InlineData("ミッション", "指定したキーの値を1増やす", "", "key", "(3, 3) > (3, 3)")]
    [InlineData("ミッション", "指定したキーで失敗して更新する", Key, "key", "(3, 3) > (3, 0)")]
    [InlineData("ミッション", "指定したキーの値をリセットする", Key, "key", "(3, 3) > (3, 3)")]
    [InlineData("ミッション", "デイリーミッション進捗一覧", null, "popup", "(, 40) > (, 40)")]
    [InlineData("スキン", "指定したIDのスキンを解放する", "3", "skins", "(True, False, False) > (True, True, False)")]
    [InlineData("スキン", "スキンを全て解放する", null, "skins", "(True, False, False) > (True, True, True)")]
    [InlineData("スキン", "スキンを全て未解放にする", null, "skins", "(True, False, False) > (False, False, False)")]
    public void AnItemDoesWhatItSays(string page, string title, string? entry, string reading, string change)
    {
        using var game = StartWithSomethingOfEverything();
        // Only the rows that read the infinite hearts start with them. The 600 seconds are the 10
        // minutes on their left side, and 600 more make 20.
        if (reading == "infinite minutes")
        {
            HeartService.I.AddInfiniteHeart(600);
        }

        game.OpenDebugPage(page);
        // Read only after the page is open, because "date check" looks for the LoginBonus page in
        // the scene and would find none before.
        var before = Readings[reading]();
        game.Choose(title, entry);

        // Whether the menu is still open is part of the expectation, so an item that begins or
        // stops closing it fails its row even if the reading is right.
        Assert.Equal(change, $"{before} > {Readings[reading]()}{(IsMenuOpen ? "" : ", closed")}");
    }

    /// <summary>
    /// Gives amounts that are neither zero nor alike where it can, such as level 5, 40 coins and 2
    /// tickets, so that a reset, an addition and a mix-up can be told apart. The caller disposes
    /// the game.
    /// </summary>
    private static HeadlessGame StartWithSomethingOfEverything()
    {
        // With a BootCount of 0 no boosters are given at the start, so both counts begin at 0 and
        // the 4 granted by an item stand out.
        var master = MasterContent.Packaged.WithParameter("fullscreen_ad_rate", 1).WithEach<BoosterDTO>(row => row.BootCount = 0);
        var game = HeadlessGame.WithServices(WithMenu with { Master = master, Device = new() { CountryCode = "JP" } }).WithAds();
        GlobalUI.Required.Header.Init();
        GlobalUI.Required.ItemAddEffect.Init();
        GlobalUI.Required.ItemReciveAnim.Init();
        NormalStageService.I.SetTotalCount(5);
        WalletService.I.AddCoin(40);
        WalletService.I.AddRewardVideoAdSkipTicket(2);
        // Adds 3 as a continued success, which makes both the total and the continued count 3.
        MissionKeyService.I.AddKey(Key, isSuccess: true, isContinue: true, 3);
        // Skins 3 and 4 stay locked, so unlocking one by its id and unlocking all give different
        // readings.
        SkinService.I.Unlock(2);
        AdService.I.ShowBannerBottom();
        // The switches start in the state their rows turn off: a manual clock 60 ahead for the
        // sync item, and the skipped download for the two master items.
        DebugService.SetManualDateTime(isManual: true, diff: 60);
        DebugService.IsMasterDownloadSkip = true;
        return game;
    }

    /// <summary>
    /// Ads are told apart by IsRewarded and sheets by their title, which is where "Ad network" and
    /// "Your choice" in the rows come from. With no overlay up, the result is "none".
    /// </summary>
    private static string DescribeOverlay() => PlatformServices.Current.Overlays.Current switch
    {
        AdCard card => card.IsRewarded ? "rewarded" : "interstitial",
        Sheet sheet => sheet.Title,
        _ => "none",
    };
}
