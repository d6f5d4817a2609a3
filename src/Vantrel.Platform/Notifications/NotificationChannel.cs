namespace Vantrel.Platform;

/// <summary>A group of notifications. Those of a channel that was never registered are not shown.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, int Importance);
