namespace Vantrel.Platform;

/// <summary>
/// Something from outside is larger than the game ever reads from there. It is an <see cref="IOException"/>, so that it
/// fails where a broken read already fails.
/// </summary>
public sealed class TooLargeException(long limit, string? path = null)
    : IOException($"{(path is null ? "The data" : $"'{path}'")} is larger than {Describe(limit)}.")
{
    private static string Describe(long bytes) => bytes switch
    {
        >= 1 << 20 when bytes % (1 << 20) == 0 => $"{bytes >> 20} MB",
        >= 1 << 10 when bytes % (1 << 10) == 0 => $"{bytes >> 10} KB",
        _ => $"{bytes} bytes",
    };
}
