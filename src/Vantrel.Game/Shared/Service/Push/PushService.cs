/*
 * Schedules local notifications from two sources: the master data rows and the reminders that
 * other code reserves by id. Init registers the channel that both use. SetLocalPush hands
 * everything to the platform, and DeleteLocalPush cancels what is scheduled and removes what is
 * displayed.
 */
namespace Shared.Service;

/// <summary>Schedules the master data's reminders when the player leaves, counted from that moment.</summary>
public sealed class PushService : Singleton<PushService>
{
    public const string ChannelId = "game_notifications";
    public const string ChannelTitle = "Game Notifications";
    public const string ChannelDesc = "Stay updated with the latest game events, challenges, and rewards!";

    private const int HighImportance = 4;
    private const int FirstApiLevelThatAsks = 33;
    private const string SmallIcon = "icon_small";

    /// <summary>
    /// Held in memory only, so reservations have to be made again after a restart. Scheduling does
    /// not empty it, and each later SetLocalPush includes them again.
    /// </summary>
    private readonly Dictionary<int, (string Title, string Message, int BadgeCount, int Seconds)> _reservedPushes = [];

    private static INotifications Notifications => PlatformServices.Current.Notifications;

    public void Init() =>
        Notifications.RegisterChannel(new NotificationChannel(ChannelId, ChannelTitle, ChannelDesc, HighImportance));

    /// <summary>
    /// Cancels nothing itself; earlier schedules are cleared through DeleteLocalPush.
    /// </summary>
    public void SetLocalPush()
    {
        foreach (var row in DBModel.I.Game.Push.Values)
        {
            AddSchedule(row.Title, row.Description, badgeCount: 1, row.Time, ChannelId);
        }

        foreach (var push in _reservedPushes.Values)
        {
            AddSchedule(push.Title, push.Message, push.BadgeCount, push.Seconds, ChannelId);
        }
    }

    public void DeleteLocalPush()
    {
        Notifications.CancelScheduled();
        Notifications.RemoveDisplayed();
    }

    /// <summary>Asks for the permission once per install, on the systems that have one.</summary>
    public async Task ShowNotificationRequest()
    {
        var option = DBModel.I.Player.PlayerOption.Values.FirstOrDefault();
        if (option == null || option.IsShowNotificationRequest || !QVAndroidAPILevel.IsAbove(FirstApiLevelThatAsks))
        {
            return;
        }

        await Notifications.RequestPermissionAsync();
        // Recorded whatever the player answered, but only after the request has ended. If it
        // throws, the question remains open for another call.
        PlayerOptionService.I.CompleteShowNotificationRequest();
    }

    public void AddSchedule(string title, string message, int badgeCount, int elapsedTime, string channel) =>
        SetAndroidNotification(title, message, badgeCount, elapsedTime, channel);

    /// <summary>
    /// The first reservation of an id stands, and a second is ignored. To change one, call
    /// UnreserveLocalPush first.
    /// </summary>
    public void ReserveLocalPush(int id, string title, string message, int badgeCount, int elapsedTime) =>
        _reservedPushes.TryAdd(id, (title, message, badgeCount, elapsedTime));

    public void UnreserveLocalPush(int id) => _reservedPushes.Remove(id);

    /// <summary>
    /// The delay runs from this call, not from the reservation: 3600 seconds reserved at 12:00 and
    /// scheduled at 13:00 are due at 14:00.
    /// </summary>
    private static void SetAndroidNotification(string title, string message, int badgeCount, int elapsedTime, string channel) =>
        Notifications.Schedule(
            new Notification(channel, title, message, SmallIcon, badgeCount, Clock.Now.AddSeconds(elapsedTime)));
}
