using System.Diagnostics;
using Vantrel.Tools.Content;

namespace Vantrel.Tools.Driving;

/// <summary>
/// The whole game on a headless host, as tests and tools drive it. Like any host it belongs to the thread that made it,
/// and games on different threads share nothing.
/// </summary>
public sealed partial class HeadlessGame : HeadlessHost
{
    private const float WaitSeconds = 60f;
    private static readonly TimeSpan NetworkWait = TimeSpan.FromSeconds(30);

    private TempFolder? _ownFolder;

    private HeadlessGame(GameOptions options, TempFolder? ownFolder)
        : base(ToHostOptions(options, ownFolder))
    {
        _ownFolder = ownFolder;
        GameOptions = options with { DataPath = DataPath };
        Provide(new Machine { Device = options.Device });
        GameApp.Install(this, options.Settings, options.Master);
    }

    public GameOptions GameOptions { get; }

    public string DataPath => Options.DataPath;

    /// <summary>A game with its templates and outside services, in which nothing has run yet.</summary>
    public static HeadlessGame Create(GameOptions? options = null) =>
        new(options ?? new GameOptions(), options?.DataPath is null ? new TempFolder() : null);

    /// <summary>A game with its save, master data, services and shared interface up, and no scene.</summary>
    public static HeadlessGame WithServices(GameOptions? options = null) => Create(options).StartServices();

    public static HeadlessGame WithServices(MasterContent master) => WithServices(new GameOptions { Master = master });

    /// <summary>
    /// Runs games on a thread of their own and waits for it: a thread has one host, and the caller's may have one already.
    /// </summary>
    public static T OnOwnThread<T>(Func<T> play) =>
        Task.Factory.StartNew(play, TaskCreationOptions.LongRunning).GetAwaiter().GetResult();

    public static void OnOwnThread(Action play) =>
        Task.Factory.StartNew(play, TaskCreationOptions.LongRunning).GetAwaiter().GetResult();

    /// <summary>
    /// Why the game cannot start on these tables, or null when it can: they fail to load, or break a rule to which the game
    /// holds a download.
    /// </summary>
    public static string? WhyNotStart(MasterContent master)
    {
        try
        {
            return OnOwnThread(() =>
            {
                using var game = WithServices(master);
                return DBModel.I.Version.FindFault() ?? DBModel.I.Game.FindFault();
            });
        }
        catch (Exception error)
        {
            return error.Message;
        }
    }

    /// <summary>
    /// Brings up the save, the master data and the services, without the loading scene's popups and gifts. The tables go
    /// straight into memory: downloading and storing them is most of a boot's cost.
    /// </summary>
    public HeadlessGame StartServices() => DisposingOnFailure(() =>
    {
        PersistentObjects.AddTo(Scenes.Add(new Node("Boot")));
        Finish(AddGameManager().Init());
        FirebaseService.I.InitFirebaseSDK();
        Finish(FirebaseService.I.RemoteConfigsReady());
        PlayerService.I.SetMasterEnv();

        GameOptions.Master.Fill(DBModel.I.Version);
        GameOptions.Master.Fill(DBModel.I.Game);
        VersionService.I.RefreshAppVersion();
        DBModel.I.CompleteMasterData();
        Finish(QVGameManager.CacheData(CancellationToken.None));
        ShopService.I.SetIsUnlockRegion(true);
        PurchaseService.I.Init(PurchaserShopService.I.ApplyPurchase);
    });

    /// <summary>The game manager alone, for taking the steps of a start one by one.</summary>
    public QVGameManager AddGameManager() => Scenes.Add(new Node(nameof(QVGameManager))).Add(new QVGameManager());

    /// <summary>
    /// Closes this game as its window would, and returns a new one on the same data folder at the same time of day, in which
    /// nothing has run yet. The new one takes over the temporary folder, so dispose that one too.
    /// </summary>
    public HeadlessGame Reopen(Func<GameOptions, GameOptions>? change = null)
    {
        SetPaused(true);
        var options = GameOptions with { Now = Calendar.Now };
        var folder = _ownFolder;
        _ownFolder = null;
        Dispose();
        return new HeadlessGame(change?.Invoke(options) ?? options, folder);
    }

    /// <summary>Steps until the task ends, and throws what it threw.</summary>
    public void Finish(Task task)
    {
        WaitFor(() => task.IsCompleted);
        task.GetAwaiter().GetResult();
    }

    public T Finish<T>(Task<T> task)
    {
        Finish((Task)task);
        return task.Result;
    }

    /// <summary>Like <see cref="HeadlessHost.RunUntil"/>, but gives a configured server real time to answer in.</summary>
    public void WaitFor(Func<bool> condition)
    {
        var settings = GameOptions.Settings;
        var usesNetwork = settings.HasContentServer || settings.RegionHost.Length > 0;
        var watch = Stopwatch.StartNew();
        while (usesNetwork && watch.Elapsed < NetworkWait && !condition())
        {
            Thread.Sleep(1);
            Step();
        }

        RunUntil(condition, WaitSeconds, "the game to get there");
    }

    protected override void Dispose(bool disposing)
    {
        base.Dispose(disposing);
        _ownFolder?.Dispose();
    }

    private static HostOptions ToHostOptions(GameOptions options, TempFolder? ownFolder) => new()
    {
        DataPath = options.DataPath ?? ownFolder!.Path,
        ContentPath = options.ContentPath,
        Seed = options.Seed,
        ScreenSize = options.ScreenSize,
        WallClock = new ManualClock { Now = options.Now },
    };

    /// <summary>A start that throws never reaches the caller's <c>using</c>, and would leave its host on the thread.</summary>
    private HeadlessGame DisposingOnFailure(Action start)
    {
        try
        {
            start();
            return this;
        }
        catch
        {
            Dispose();
            throw;
        }
    }
}
