using System.Globalization;

namespace Shared.API;

/// <summary>The numbers that a cell may hold where it sets how many of something the game builds.</summary>
/// <param name="What">What is built, to finish "more than the 8 ...": "panels that the home screen builds".</param>
public sealed record CountBound(double Least, double Most, string What)
{
    public bool Holds(double value) => value >= Least && value <= Most;

    /// <summary>"30000, more than the 8 panels that the home screen builds".</summary>
    public string Describe(double value) => value >= Least
        ? $"{Write(value)}, more than the {Write(Most)} {What}"
        : $"{Write(value)}, fewer than the {Write(Least)} {What}";

    private static string Write(double value) => value.ToString(CultureInfo.InvariantCulture);
}
