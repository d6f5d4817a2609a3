namespace Vantrel.Platform;

/// <summary>
/// The computer under a host. Unless the host was given <see cref="Real"/>, it is a made-up one that is the same
/// everywhere and opens nothing.
/// </summary>
public sealed record Machine
{
    public IDevice Device { get; init; } = new LocalDevice();

    public IShell Shell { get; init; } = new RecordingShell();

    public static Machine Real() => new() { Device = LocalDevice.Detect(), Shell = new SystemShell() };
}
