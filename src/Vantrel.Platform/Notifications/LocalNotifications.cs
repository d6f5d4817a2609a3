namespace Vantrel.Platform;

/// <summary>Keeps the schedule, and hands due notifications to the desktop's notifier while the game is minimised.</summary>
public sealed class LocalNotifications(IShell shell) : INotifications
{
    private readonly HashSet<string> _channelIds = [];
    private readonly List<Notification> _scheduled = [];

    public IReadOnlyList<Notification> Scheduled => _scheduled;

    /// <summary>A desktop asks nobody's permission.</summary>
    public async Task RequestPermissionAsync() => await Wait.NextFrame();

    public void RegisterChannel(NotificationChannel channel) => _channelIds.Add(channel.Id);

    public void Schedule(Notification notification) => _scheduled.Add(notification);

    public void CancelScheduled() => _scheduled.Clear();

    /// <summary>The desktop's notifier takes its own notifications down.</summary>
    public void RemoveDisplayed()
    {
    }

    public void DeliverDue()
    {
        var now = Clock.Now;
        foreach (var due in _scheduled.Where(notification => notification.DueAt <= now).ToList())
        {
            _scheduled.Remove(due);
            if (_channelIds.Contains(due.ChannelId))
            {
                shell.Notify(due.Title, due.Text);
            }
        }
    }
}
