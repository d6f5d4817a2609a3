using System.Text.Json;

namespace Vantrel.Tools.Levels;

/// <summary>The taps that clear a stage, kept beside the tables together with how the stage was graded.</summary>
/// <param name="Taps">Names of vans, with blanks between them.</param>
public sealed record Proof(int Stage, float Careful, float Random, string Taps)
{
    /// <summary>Within the content folder.</summary>
    public const string FilePath = "Levels/proofs.json";

    private static JsonSerializerOptions Json => JsonSerializerOptions.Web;

    public static Proof Of(Level level)
    {
        var names = level.Puzzle.Solution.Select(index => level.Jam.Vans[index]).Select(van => van.IsInLayout
            ? NameOfLayoutVan(LevelTables.PlaceOf(van))
            : NameOfGimmickVan(level.Jam.Fixtures.IndexOf(van.Fixture!), level.IdOf(van), van.Spot.Shape));
        return new Proof(level.Number, level.Grade.Careful, level.Grade.Random, string.Join(' ', names));
    }

    /// <summary>
    /// Its place, which no two vans of a layout share, and which stays with it when a publisher reorders the layout's rows.
    /// </summary>
    /// <remarks>Adding 0 names a place at -0 as the one at 0.</remarks>
    public static string NameOfLayoutVan(Vector3 place) =>
        FormattableString.Invariant($"x{place.X + 0f}y{place.Y + 0f}z{place.Z + 0f}");

    /// <summary>
    /// Its gimmick's row, its colour and its shape. Two vans of one belt that share a name are as good as each other.
    /// </summary>
    public static string NameOfGimmickVan(int gimmickIndex, int id, ContainerLengthType shape) =>
        $"g{gimmickIndex + 1}c{id}s{(int)shape}";

    public static List<Proof> Load(string contentFolder) =>
        JsonSerializer.Deserialize<List<Proof>>(File.ReadAllText(Path.Combine(contentFolder, FilePath)), Json)!;

    public static string Format(IEnumerable<Proof> proofs) =>
        $"[\n{string.Join(",\n", proofs.Select(proof => "  " + JsonSerializer.Serialize(proof, Json)))}\n]\n";
}
