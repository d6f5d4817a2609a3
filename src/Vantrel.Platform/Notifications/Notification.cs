namespace Vantrel.Platform;

/// <summary>One reminder, due at a time on the local wall clock.</summary>
public sealed record Notification(string ChannelId, string Title, string Text, string Icon, int Badge, DateTime DueAt);
