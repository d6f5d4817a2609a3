namespace Shared.UI;

/// <summary>The root of the interface that all scenes share. It comes with the boot scene and stays for good.</summary>
public sealed class GlobalUI : SingletonComponent<GlobalUI>
{
    public required ErrorPanel ErrorPanel { get; init; }

    public required Loading Loading { get; init; }

    public required Interlude Interlude { get; init; }

    public required PopupManager Popup { get; init; }

    public required HeaderVM Header { get; init; }

    public required ItemAddEffectVM ItemAddEffect { get; init; }

    public required ItemReciveAnimView ItemReciveAnim { get; init; }

    public required PrivacySettingManager PrivacySetting { get; init; }

    protected override bool _isDontDestroy => true;
}
