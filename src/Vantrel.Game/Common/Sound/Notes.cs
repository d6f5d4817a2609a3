namespace Vantrel.Common;

/// <summary>The C major pentatonic scale, in hertz. Every sound keeps to it, so no two can clash.</summary>
internal static class Notes
{
    public const float C3 = 130.81f;
    public const float G3 = 196.00f;
    public const float A3 = 220.00f;
    public const float C4 = 261.63f;
    public const float D4 = 293.66f;
    public const float E4 = 329.63f;
    public const float G4 = 392.00f;
    public const float A4 = 440.00f;
    public const float C5 = 523.25f;
    public const float D5 = 587.33f;
    public const float E5 = 659.26f;
    public const float G5 = 783.99f;
    public const float A5 = 880.00f;
    public const float C6 = 1046.50f;
    public const float D6 = 1174.66f;
    public const float E6 = 1318.51f;
    public const float G6 = 1567.98f;
    public const float A6 = 1760.00f;
    public const float C7 = 2093.00f;
}
