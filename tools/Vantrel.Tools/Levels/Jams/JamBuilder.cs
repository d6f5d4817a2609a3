namespace Vantrel.Tools.Levels;

/// <summary>Draws a recipe's figure at many sizes, and keeps the fullest that has about the vans asked for.</summary>
public sealed class JamBuilder(Recipe recipe, Random random)
{
    private const float SmallestScale = 0.88f;
    private const float LargestScale = 2.1f;
    private const int Sketches = 200;

    /// <summary>The sketches that are worth the work of untangling.</summary>
    private const int Finalists = 12;

    /// <summary>What a miss of the van count weighs against the share of the car park that is covered.</summary>
    private const float CountWeight = 0.7f;

    public Jam Build()
    {
        float tangle = recipe.Level == Campaign.TutorialLevel ? 0 : 0.15f + recipe.Difficulty / 200f;
        var jam = Enumerable.Range(0, Sketches)
            .Select(sketch => Sketch(float.Lerp(SmallestScale, LargestScale, MathF.Pow((float)sketch / Sketches, 2))))
            .Where(HasTheVansNeeded)
            .OrderByDescending(Merit)
            .Take(Finalists)
            .Where(sketch => TryUntangle(sketch, tangle))
            .MaxBy(Merit) ?? throw new InvalidDataException($"The figure of level {recipe.Level} cannot be untangled.");
        new JamTwister(jam, random).Apply(recipe);
        return jam;
    }

    /// <summary>Pairs the vans off by the symmetry that most of them share.</summary>
    private static void FindTwins(List<Van> vans)
    {
        Func<Spot, Spot>[] symmetries = [spot => spot.Mirrored(), spot => spot.Turned(180)];
        var twins = symmetries
            .Select(image => vans.ConvertAll(van => Find(image(van.Spot), van)))
            .MaxBy(found => found.Count(twin => twin is not null))!;
        foreach (var (van, twin) in vans.Zip(twins))
        {
            van.Twin = twin;
        }

        Van? Find(Spot image, Van van) => vans.Find(other => other != van && other.Spot.Coincides(image));
    }

    /// <summary>A special van takes the place of a plain one of its length, and there have to be some to choose from.</summary>
    private bool HasTheVansNeeded(Jam jam)
    {
        const int Choices = 6;
        var shapes = jam.Vans.Where(van => van.Fixture is null).ToLookup(van => van.Spot.Shape);
        return shapes.Count > 0
            && (!recipe.Has(Twist.TimeLimit | Twist.Vip) || shapes[ContainerLengthType.Long].Count() >= Choices)
            && (!recipe.Has(Twist.CountLimit) || shapes[ContainerLengthType.Middle].Count() >= Choices);
    }

    private bool TryUntangle(Jam jam, float tangle)
    {
        FindTwins(jam.Vans.FindAll(van => van.IsInLayout));
        return new Untangler(jam, tangle, random).TryUntangle();
    }

    private Jam Sketch(float scale)
    {
        var site = new Site(recipe, scale, random);
        var lot = new Lot(site.Room, recipe.Silhouette, site.Fixtures.Select(fixture => fixture.Ground), random);
        recipe.Pattern(lot);
        List<Van> vans = [.. lot.Spots.Select(spot => new Van(spot)), .. site.Fixtures.SelectMany(fixture => fixture.Vans)];
        return new Jam(vans, site.Fixtures);
    }

    private float Merit(Jam jam)
    {
        var area = BoardPlan.LayoutArea;
        float covered = jam.Vans.Where(van => van.Fixture is null).Sum(van => VanShape.Width * van.Spot.Footprint.Length)
            + jam.Fixtures.Sum(fixture => fixture.Ground.Width * fixture.Ground.Length) / 2;
        float miss = MathF.Abs(jam.Vans.Count - recipe.Vans) / recipe.Vans;
        return covered * MathF.Pow(jam.Scale, 2) / (area.Width * area.Height) - CountWeight * miss;
    }
}
