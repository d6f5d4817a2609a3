namespace Vantrel.Engine;

/// <summary>What a <see cref="Host"/> takes from the world outside.</summary>
public sealed record HostOptions
{
    /// <summary>The folder for the save and everything else that the game writes.</summary>
    public string DataPath { get; init; } = "";

    /// <summary>The folder of the packaged, read-only content.</summary>
    public string ContentPath { get; init; } = Path.Combine(AppContext.BaseDirectory, "content");

    public int Seed { get; init; } = 1;

    /// <summary>The window's size in real pixels.</summary>
    public (int Width, int Height) ScreenSize { get; init; } = (540, 960);

    /// <summary>The calendar's clock. Without one, a <see cref="HeadlessHost"/> keeps a manual clock.</summary>
    public TimeProvider? WallClock { get; init; }
}
