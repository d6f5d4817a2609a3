namespace Shared.Utility;

/// <summary>The version of the running game.</summary>
public static class QVAppVersion
{
    /// <summary>Always three plain numbers, so that it can be compared.</summary>
    public static string GetAppVersion() => typeof(QVAppVersion).Assembly.GetName().Version!.ToString(fieldCount: 3);
}
