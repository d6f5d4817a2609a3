namespace Vantrel.Platform;

/// <summary>Reminders that the system shows while the player is away.</summary>
public interface INotifications
{
    /// <summary>Ends when the player has answered, whatever the answer.</summary>
    Task RequestPermissionAsync();

    void RegisterChannel(NotificationChannel channel);

    void Schedule(Notification notification);

    void CancelScheduled();

    void RemoveDisplayed();

    /// <summary>Shows those whose time has come. The window calls this while it is minimised and no frames run.</summary>
    void DeliverDue();
}
