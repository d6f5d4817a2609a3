namespace Shared.Utility;

/// <inheritdoc cref="IUnlockData"/>
public sealed record UnlockData(string StartDate, string EndDate, string VersionIOS, string VersionAndroid) : IUnlockData;
