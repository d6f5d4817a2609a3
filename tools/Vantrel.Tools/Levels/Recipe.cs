namespace Vantrel.Tools.Levels;

/// <summary>All that is decided by hand about a level. The same recipe always gives the same level.</summary>
/// <param name="Vans">About how many, those of the gimmicks included. The fewer, the bigger they are drawn.</param>
/// <param name="Difficulty">What to aim for; see <see cref="Grade.Difficulty"/>.</param>
/// <param name="Seed">Change it for another take on the same recipe.</param>
/// <param name="Palette">
/// The <c>palette_id</c> of its colours in <c>color_palette</c>, which generate does not write; 0 takes the campaign's turn of
/// three. It changes the colours alone, not the level.
/// </param>
public sealed record Recipe(
    int Level,
    Pattern Pattern,
    Silhouette Silhouette,
    int Vans,
    int Colors,
    LoopShape Loop,
    Feed Feed,
    int Difficulty,
    Twist Twists = Twist.None,
    int Seed = 0,
    int Palette = 0)
{
    private const int SeedsPerLevel = 1000;

    public bool Has(Twist anyOf) => (Twists & anyOf) != 0;

    public Random CreateRandom() => new(Level * SeedsPerLevel + Seed);
}
