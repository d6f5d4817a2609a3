using System.Runtime.InteropServices;

namespace Vantrel.Game.Tests;

/// <summary>Makes file permissions bind the calling thread even as root, which is who runs the tests in a container.</summary>
internal sealed class FilePermissions : IDisposable
{
    private const uint HeaderVersion = 0x20080522;
    private const uint OverridePermissions = 1 << 1;

    // Effective, permitted and inheritable capabilities, in two words each.
    private readonly uint[] _capabilities = new uint[6];

    private FilePermissions()
    {
    }

    private static bool IsNeeded => OperatingSystem.IsLinux() && Environment.IsPrivilegedProcess;

    public static FilePermissions Enforce()
    {
        var scope = new FilePermissions();
        if (IsNeeded)
        {
            Assert.Equal(0, capget([HeaderVersion, 0], scope._capabilities));
            uint[] reduced = [scope._capabilities[0] & ~OverridePermissions, .. scope._capabilities[1..]];
            Assert.Equal(0, capset([HeaderVersion, 0], reduced));
        }

        return scope;
    }

    public void Dispose()
    {
        if (IsNeeded)
        {
            Assert.Equal(0, capset([HeaderVersion, 0], _capabilities));
        }
    }

    [DllImport("libc")]
    private static extern int capget(uint[] header, [Out] uint[] capabilities);

    [DllImport("libc")]
    private static extern int capset(uint[] header, uint[] capabilities);
}
