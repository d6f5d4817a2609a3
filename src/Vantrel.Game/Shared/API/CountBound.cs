using System.Globalization;

namespace Shared.API;

/// <summary>The numbers that a cell may hold where it sets how many of something the game builds.</summary>
/// <param name="What">What is built, to finish "the 1 to 10 ... that the game builds": "panels on the home screen".</param>
public sealed record CountBound(double Least, double Most, string What)
{
    public bool Holds(double value) => value >= Least && value <= Most;

    /// <summary>"30000, not within the 1 to 10 panels on the home screen that the game builds".</summary>
    public string Describe(double value) =>
        $"{Write(value)}, not within the {Write(Least)} to {Write(Most)} {What} that the game builds";

    private static string Write(double value) => value.ToString(CultureInfo.InvariantCulture);
}
