namespace Vantrel.Engine;

/// <summary>The host's seeded random numbers: the same seed and the same input give the same game.</summary>
public static class Rng
{
    /// <summary>From 0 up to, but not including, 1.</summary>
    public static float Value => Source.NextSingle();

    private static Random Source => Host.Current.Get<Seeded>().Random;

    /// <summary>From <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => max <= min ? min : Source.Next(min, max);

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    public static Guid NewGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        Source.NextBytes(bytes);
        return new Guid(bytes);
    }

    private sealed class Seeded
    {
#pragma warning disable RS0030 // The one generator that the ban points everyone to.
        public Random Random { get; } = new(Host.Current.Options.Seed);
#pragma warning restore RS0030
    }
}
