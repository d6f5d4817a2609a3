/*
 * Gives the scenes one place to reach the error panel, the covers, the popup stacks, the header
 * and the item effects. GlobalUITemplate builds these and hands them over through the required
 * properties. From its creation it also listens for failed saves and reports them on the error
 * panel.
 */
namespace Shared.UI;

/// <summary>The root of the interface that all scenes share. It comes with the boot scene and stays for good.</summary>
public sealed class GlobalUI : SingletonComponent<GlobalUI>
{
    public required ErrorPanel _error { get; init; }

    public required Loading _loading { get; init; }

    public required Interlude _interlude { get; init; }

    public required PrivacySettingManager _privacySetting { get; init; }

    public required PopupManager _popup { get; init; }

    public required HeaderVM _header { get; init; }

    public required ItemAddEffectVM _itemAddEffect { get; init; }

    public required ItemReciveAnimView _itemReciveAnim { get; init; }

    public ErrorPanel ErrorPanel => _error;

    public Loading Loading => _loading;

    public Interlude Interlude => _interlude;

    public PrivacySettingManager PrivacySetting => _privacySetting;

    public PopupManager Popup => _popup;

    public HeaderVM Header => _header;

    public ItemAddEffectVM ItemAddEffect => _itemAddEffect;

    public ItemReciveAnimView ItemReciveAnim => _itemReciveAnim;

    protected override bool _isDontDestroy => true;

    protected override void OnCreate()
    {
        base.OnCreate();
        // ShowSaveError goes through ShowFailure, so a failed save also sets the failure exit
        // code, and the panel's button quits the game.
        MessageBroker.Receive<SaveFailedMessage>()
            .Subscribe(failure => ErrorPanel.ShowSaveError(SaveFileException.Unwritable(failure.Path)))
            .AddTo(this);
    }
}
