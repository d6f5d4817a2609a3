using Shared.Native;

namespace Shared.Service;

/// <summary>Composes the mails that the player sends from their own mail app.</summary>
internal static class Mail
{
    public static string FillDeviceDetails(string text)
    {
        var device = PlatformServices.Current.Device;
        return text
            .Replace("{os_name}", device.OperatingSystem)
            .Replace("{app_version}", QVAppVersion.GetAppVersion())
            .Replace("{model}", device.Model)
            .Replace("{idfa}", CommonNativePlugin.GetAndroidADID());
    }

    public static void Open(string address, string subject, string body)
    {
        // The address is downloaded. Escaped, it cannot add recipients or fields of its own.
        var recipient = Uri.EscapeDataString(address).Replace("%40", "@");
        var link = $"mailto:{recipient}?subject={Uri.EscapeDataString(subject)}&body={Uri.EscapeDataString(body)}";
        PlatformServices.Current.Links.Open(link);
    }
}
