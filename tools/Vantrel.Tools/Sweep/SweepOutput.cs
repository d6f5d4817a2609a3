using System.Text.Json;

namespace Vantrel.Tools.Sweep;

/// <summary>The probe's figures, a line of JSON each on stdout, which the sweep reads as they come.</summary>
internal static class SweepOutput
{
    public static void Write(object figure)
    {
        Console.WriteLine(JsonSerializer.Serialize(figure));
        Console.Out.Flush();
    }
}
