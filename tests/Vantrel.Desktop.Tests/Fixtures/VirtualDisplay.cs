using System.Buffers.Binary;
using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;

namespace Vantrel.Desktop.Tests;

/// <summary>An X server of its own, whose screen can be read and whose mouse can be worked.</summary>
public sealed partial class VirtualDisplay : IDisposable
{
    private const int Width = 1280;
    private const int Height = 1024;
    private const int BytesPerPixel = 4;

    private readonly TempFolder _folder = new();
    private readonly Process _server;

    public VirtualDisplay()
    {
        // The server picks a free number, and prints it once it takes connections.
        string[] arguments = ["-displayfd", "1", "-noreset", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", _folder.Path];
        var start = new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        _server = Process.Start(start)!;
        _server.BeginErrorReadLine();
        Name = ":" + (_server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));
    }

    /// <summary>The value for <c>DISPLAY</c>.</summary>
    public string Name { get; }

    /// <summary>Opens a window of this process on the display, for its OpenGL context.</summary>
    public GameWindow OpenHiddenWindow()
    {
        // Native code does not see the variables that .NET sets.
        Environment.SetEnvironmentVariable("DISPLAY", Name);
        SetNativeVariable("DISPLAY", Name, overwrite: 1);
        return GameWindow.OpenHidden();
    }

    /// <summary>Runs xdotool and returns what it printed.</summary>
    public string Xdotool(params object[] arguments)
    {
        var start = new ProcessStartInfo("xdotool", arguments.Select(word => $"{word}")) { RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = Name;
        using var xdotool = Process.Start(start)!;
        return xdotool.StandardOutput.ReadToEnd().Trim();
    }

    /// <summary>The middle of each window on the screen with the given title.</summary>
    /// <remarks>Unlike xdotool, this finds a window without a class, such as a message box.</remarks>
    public IReadOnlyList<(int X, int Y)> WindowsTitled(string title)
    {
        var start = new ProcessStartInfo("xwininfo", ["-root", "-children"]) { RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = Name;
        start.Environment["LC_ALL"] = "C.UTF-8";
        using var xwininfo = Process.Start(start)!;
        return
        [
            .. WindowLine().Matches(xwininfo.StandardOutput.ReadToEnd())
                .Where(window => window.Groups["title"].Value == title)
                .Select(window => (Middle(window, "x", "width"), Middle(window, "y", "height"))),
        ];

        static int Middle(Match window, string start, string length) =>
            int.Parse(window.Groups[start].Value) + (int.Parse(window.Groups[length].Value) / 2);
    }

    /// <summary>The colour of a pixel, counted from the top left.</summary>
    public Color PixelAt(int x, int y)
    {
        // The server keeps its screen in a file: a header, then rows of blue, green, red and a spare byte.
        using var screen = File.OpenHandle(_folder.Combine("Xvfb_screen0"), share: FileShare.ReadWrite);
        var firstPixel = RandomAccess.GetLength(screen) - (Width * Height * BytesPerPixel);
        Span<byte> pixel = stackalloc byte[BytesPerPixel];
        RandomAccess.Read(screen, pixel, firstPixel + (((y * Width) + x) * BytesPerPixel));
        return Color.Hex(BinaryPrimitives.ReadUInt32LittleEndian(pixel) & 0xFFFFFF);
    }

    public void Dispose()
    {
        _server.Terminate();
        _server.Dispose();
        _folder.Dispose();
    }

    /// <summary>A line of xwininfo: an id, the title in quotes, the class, and the size and place.</summary>
    [GeneratedRegex("""^\s*0x[0-9a-f]+ "(?<title>[^"]*)": .*? (?<width>\d+)x(?<height>\d+)\+(?<x>-?\d+)\+(?<y>-?\d+)""", RegexOptions.Multiline)]
    private static partial Regex WindowLine();

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetNativeVariable(string name, string value, int overwrite);
}
