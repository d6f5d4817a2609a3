/*
 * Reports the master data environment and version, and stores debug choices in the debug service.
 * Two switches, for updating at every start and for skipping downloads, exclude each other:
 * turning one on clears the other's flag and switch. Choosing an environment stores its name,
 * turns on forced updating and quits the game, so that the choice is picked up by the next start.
 */
namespace DebugMenu;

/// <summary>Shows which master data is in use, and stores a choice of environment for the next start.</summary>
public sealed class MasterData : Menu
{
    /// <summary>
    /// The order here is the order of the rows. The ranges compare the enum's numeric values, so a
    /// new member joins one by its value, not by its name.
    /// </summary>
    private static readonly MasterEnvType[] Environments =
    [
        .. Enum.GetValues<MasterEnvType>().Where(env => env >= MasterEnvType.dev1),
        MasterEnvType.stg,
        MasterEnvType.prd,
        .. Enum.GetValues<MasterEnvType>().Where(env => env is >= MasterEnvType.testA and <= MasterEnvType.testZ),
    ];

    /// <summary>
    /// These rows are null until the page is shown, and are replaced each time it opens; hence the
    /// null checks where they are used.
    /// </summary>
    private ToggleItem? _masterEveryTimeUpdate;
    private ToggleItem? _masterDownloadSkip;
    private Item? _masterEnv;
    private Item? _masterVer;

    public override void Show()
    {
        var items = CreateList();
        _masterEveryTimeUpdate = items.AddItem("マスタ毎回更新", SetEveryTimeUpdate, DebugService.IsMasterEveryTimeUpdate);
        _masterDownloadSkip = items.AddItem(
            "マスタDLを可能ならスキップする（VexaEditorのみ）", SetDownloadSkip, DebugService.IsMasterDownloadSkip);
        _masterEnv = items.AddItem("マスタ環境:", DrawEnvironment);
        _masterVer = items.AddItem("マスタバージョン:", DrawVersion);
        foreach (var env in Environments)
        {
            items.AddItem($"{env}マスタを読み込む", () => ChooseAndQuit(env));
        }

        DrawEnvironment();
        DrawVersion();
    }

    protected override void OnCreate() => Title = "マスタ";

    private void SetEveryTimeUpdate(bool isOn)
    {
        DebugService.IsMasterEveryTimeUpdate = isOn;
        if (isOn)
        {
            DebugService.IsMasterDownloadSkip = false;
            // Flips the other switch as well as its flag. If that switch then reports the change,
            // it passes false, which skips this branch over there, so the two setters cannot call
            // each other endlessly.
            _masterDownloadSkip?.SetToggle(false);
        }
    }

    private void SetDownloadSkip(bool isOn)
    {
        DebugService.IsMasterDownloadSkip = isOn;
        if (isOn)
        {
            DebugService.IsMasterEveryTimeUpdate = false;
            _masterEveryTimeUpdate?.SetToggle(false);
        }
    }

    private void DrawEnvironment()
    {
        // Without any released master there is no entity to ask for a version, so "0" stands in.
        var appVersion = DBModel.I.Version.ReleasedMaster.Count > 0 ? VersionService.I.GetReleasedMasterEntity().AppVersion : "0";
        _masterEnv?.SetTitle($"マスタ環境: {appVersion}_{PlayerService.I.MasterEnv}（AWS）");
    }

    private void DrawVersion() => _masterVer?.SetTitle($"マスタバージョン: {PlayerService.I.GameVersion}");

    private void ChooseAndQuit(MasterEnvType env)
    {
        DebugService.MasterEnv = env.ToString();
        DebugService.IsUseDebugMasterEnv = true;
        // Goes through the setter so that download skipping is turned off too; a skipped download
        // could leave the old environment's data in use.
        SetEveryTimeUpdate(true);
        // Comes last, once the whole choice is stored.
        App.Quit();
    }
}
