/*
 * Keeps two parallel tables of fixed size, so one index finds a colour and its shadow. Set
 * rewrites both in place, so lists handed out earlier show the new colours.
 */
namespace Vantrel.InGame;

/// <summary>The colours that all pieces share. Entries past the stage's last colour repeat it.</summary>
public sealed class PiecePalette
{
    public const int MaxPaletteColorCount = 40;

    private readonly Color[] _diffuse = [.. Enumerable.Repeat(Color.White, MaxPaletteColorCount)];
    private readonly Color[] _shadow = new Color[MaxPaletteColorCount];

    public static PiecePalette Current => Host.Current.Get<PiecePalette>();

    public int Count { get; private set; }

    public IReadOnlyList<Color> Diffuse => _diffuse;

    public IReadOnlyList<Color> Shadow => _shadow;

    /// <summary>
    /// Needs at least one colour. With 3 colours, slots 3 to 39 repeat colour 2.
    /// </summary>
    public void Set(IReadOnlyList<Color> colors, Func<Color, Color> shadowOf)
    {
        Count = Math.Min(colors.Count, MaxPaletteColorCount);
        for (var i = 0; i < MaxPaletteColorCount; i++)
        {
            _diffuse[i] = colors[Math.Min(i, Count - 1)];
            _shadow[i] = shadowOf(_diffuse[i]);
        }
    }
}
