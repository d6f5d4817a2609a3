namespace Shared.Database;

/// <summary>A write of the player's tables failed, so what the player does from now on would not be kept.</summary>
public sealed record SaveFailedMessage(string Path);
