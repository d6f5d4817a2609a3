using System.Text.Json;
using System.Text.Json.Serialization;
using Vantrel.Engine.Splines;

namespace Vantrel.InGame;

/// <summary>The text form of a belt's or lane's path: <c>[{"p":[x,y,z],"hIn":[x,y,z],"hOut":[x,y,z]}, ...]</c>.</summary>
public static class SplinePointJson
{
    /// <summary>False for a malformed text. An empty text is well formed and holds no points.</summary>
    public static bool TryParse(string? json, out SplinePoint[] points)
    {
        points = [];
        if (string.IsNullOrWhiteSpace(json))
        {
            return true;
        }

        try
        {
            var entries = JsonSerializer.Deserialize<Entry[]>(json) ?? [];
            points = [.. entries.Select(ToPoint)];
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    /// <summary>Gives the spline the text's points, if it holds any. A space other than the spline's own may be named.</summary>
    public static bool TryApply(string? json, Spline? spline, Node? referenceSpace = null)
    {
        if (spline is null || !TryParse(json, out var points) || points.Length == 0)
        {
            return false;
        }

        spline.SetPoints(referenceSpace is null
            ? points
            : points.Select(point => point.Map(referenceSpace.TransformPoint).Map(spline.Node.InverseTransformPoint)));
        return true;
    }

    private static SplinePoint ToPoint(Entry? entry) => new(ToVector(entry?.P), ToVector(entry?.In), ToVector(entry?.Out));

    private static Vector3 ToVector(float[]? numbers) =>
        numbers is { Length: 3 } && numbers.All(float.IsFinite)
            ? new Vector3(numbers)
            : throw new JsonException("A spline point needs three numbers for its position and for each handle.");

    private sealed record Entry(
        [property: JsonPropertyName("p")] float[]? P,
        [property: JsonPropertyName("hIn")] float[]? In,
        [property: JsonPropertyName("hOut")] float[]? Out);
}
