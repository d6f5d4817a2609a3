using System.Globalization;
using System.Text.RegularExpressions;

namespace Shared.Utility;

/// <summary>Decides by date and app version whether something is available.</summary>
public static partial class QVUnlockUtil
{
    public static bool IsUnlock(string start, string end, string versionIOS, string versionAndroid) =>
        IsUnlock(new UnlockData(start, end, versionIOS, versionAndroid), QVTimeUtil.GetDateTime(QVTimeUtil.GetNow()));

    public static bool IsUnlock(IUnlockData data, DateTime now) =>
        QVTimeUtil.IsDurgingTerm(data.StartDate, data.EndDate, now)
        && IsUnlockTargetAppVer(data.VersionAndroid, QVAppVersion.GetAppVersion());

    /// <summary>Whether the app has reached the target version. A target that looks like no version restricts nothing.</summary>
    public static bool IsUnlockTargetAppVer(string? target, string appVersion) =>
        target is null || !VersionPattern().IsMatch(target) || ParseVer(appVersion).CompareTo(ParseVer(target)) >= 0;

    /// <summary>False for a target that looks like a version and is none, such as "1.x.0".</summary>
    public static bool IsReadableTarget(string target) =>
        !VersionPattern().IsMatch(target) || target.Split('.').Take(3).All(IsInteger);

    /// <exception cref="FormatException">One of the first three numbers is not an integer.</exception>
    public static (int Major, int Minor, int Patch) ParseVer(string version)
    {
        var numbers = version.Split('.');
        return (Read(0), Read(1), Read(2));

        int Read(int index) => index < numbers.Length ? int.Parse(numbers[index], CultureInfo.InvariantCulture) : 0;
    }

    private static bool IsInteger(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out _);

    [GeneratedRegex("[0-9]..*[0-9]")]
    private static partial Regex VersionPattern();
}
