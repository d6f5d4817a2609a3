namespace Vantrel.Tools.Driving;

/// <summary>What a <see cref="HeadlessGame"/> is started with.</summary>
public sealed record GameOptions
{
    /// <summary>The data folder. Without one the game gets a temporary folder, which is deleted with it.</summary>
    public string? DataPath { get; init; }

    public string ContentPath { get; init; } = new HostOptions().ContentPath;

    public int Seed { get; init; } = 1;

    public (int Width, int Height) ScreenSize { get; init; } = new HostOptions().ScreenSize;

    /// <summary>The local time at the start.</summary>
    public DateTime Now { get; init; } = new ManualClock().Now;

    public GameSettings Settings { get; init; } = new();

    /// <summary>The computer that the game believes it runs on, which decides its region.</summary>
    public LocalDevice Device { get; init; } = new();

    /// <summary>The tables to play; see <see cref="Content.MasterEditing"/> for changing some of them.</summary>
    public MasterContent Master { get; init; } = MasterContent.Packaged;
}
