using SkiaSharp;

namespace Vantrel.Engine.UI;

/// <summary>
/// Rasterises sprites and glyphs into shared pages, the first time that each is drawn at a size. The pages are one texture,
/// so a text whose letters lie on several of them is still one batch. The pictures are kept only on the graphics card.
/// </summary>
internal sealed class Atlas
{
    /// <summary>
    /// The most pages in a window of 1440 by 2560: twice what the busiest screen there, the wheel, needs. A smaller window
    /// draws its pictures smaller and gets fewer in proportion to its pixels (at 720 by 1280 no screen needs more than 3),
    /// but never fewer than <see cref="FewestMostPages"/>. A frame that asks for more goes without the pictures that find no
    /// room, and the atlas starts afresh. Pages past a frame's own needs and one more are never made: each is 16 MB in the
    /// graphics driver, so a frame that finds them full of older pictures is drawn again on an atlas that starts afresh.
    /// </summary>
    private const int MostPagesAtLargest = 12;

    private const float LargestPixels = 1440f * 2560f;

    private const int FewestMostPages = 3;

    private const int SmallestBudget = 3;

    /// <summary>
    /// How long the atlas keeps what a screen that needs more than all the pages could have, before it starts afresh in case
    /// that screen has gone.
    /// </summary>
    private const int FramesBeforeRetry = 60;

    /// <summary>Small pictures get spare resolution: they stay crisp between pixels and through a pop's overshoot.</summary>
    private const float Oversampling = 1.5f;
    private const float LargestOversampled = 400f;

    private readonly Dictionary<Key, AtlasRegion> _regions = [];
    private readonly List<AtlasPage> _pages = [];
    private readonly Texture _texture = new(AtlasPage.Size, height: 0) { IsPaged = true };
    private int _pagesInUse;
    private int _budget = SmallestBudget;
    private int _mostPages = MostPagesAtLargest;
    private int _framesSinceClear;
    private bool _wasShort;
    private bool _isOverfull;

    public AtlasRegion White => Page(0).White;

    /// <summary>
    /// Changes whenever pictures drawn before may have gone: when the atlas starts afresh, as it does when a smaller window
    /// lets go of a page in use.
    /// </summary>
    public int Generation { get; private set; }

    /// <summary>Whether the frame ran short of room that older pictures took: drawn again, it finds the atlas afresh.</summary>
    public bool NeedsRedraw => _wasShort && _framesSinceClear > 0 && !_isOverfull;

    /// <summary>
    /// Starts afresh once old sizes and old screens have filled the pages, a picture found no room, or a smaller window lets
    /// go of a page in use. Whatever is still on show comes back by itself.
    /// </summary>
    /// <param name="screen">The window's size in pixels, which sets how many pages the atlas may hold.</param>
    public void BeginFrame((int Width, int Height) screen)
    {
        _mostPages = MostPagesFor(screen);
        if (++_framesSinceClear == 1)
        {
            // One frame's own needs must fit, or every frame would start afresh; pages past them are let go.
            _budget = Math.Clamp(_pagesInUse + 1, SmallestBudget, _mostPages);
            _isOverfull = _wasShort;
            LetGoFrom(_budget);
        }

        // A graphics card's copy of the pages made afresh holds none of the pictures.
        var startsAfresh = (_isOverfull ? _framesSinceClear > FramesBeforeRetry : _wasShort) || _texture.HasLostPages;
        _wasShort = false;
        if (startsAfresh)
        {
            Clear();
        }
    }

    /// <summary>Only between one frame's drawing and the next.</summary>
    public void Clear()
    {
        _regions.Clear();
        _texture.ClearPages();
        _pages.ForEach(static page => page.Clear());
        _pagesInUse = 0;
        _framesSinceClear = 0;
        Generation++;
    }

    /// <param name="pixels">The size at which the sprite appears on the screen.</param>
    public AtlasRegion Get(Sprite sprite, Vector2 pixels, bool asSilhouette)
    {
        var scale = pixels / sprite.Size * OversamplingFor(MathF.Max(pixels.X, pixels.Y));
        var detail = new Vector2(Detail.RoundUp(scale.X), Detail.RoundUp(scale.Y));
        var size = sprite.Size * Vector2.Min(detail, new Vector2(sprite.MostDetail));
        var key = new Key(sprite, size, asSilhouette ? 1f : 0f);
        return _regions.TryGetValue(key, out var region) ? region : Add(key, sprite, asSilhouette);
    }

    public AtlasRegion Get(Glyph glyph, float pixelsPerEm, float outline)
    {
        var size = glyph.Bounds(outline).Size * Detail.RoundUp(pixelsPerEm * OversamplingFor(pixelsPerEm));
        var key = new Key(glyph, size, outline);
        return _regions.TryGetValue(key, out var region) ? region : Add(key, glyph, outline);
    }

    private static float OversamplingFor(float pixels) => pixels <= LargestOversampled ? Oversampling : 1f;

    private AtlasRegion Add(Key key, Glyph glyph, float outline) =>
        Add(key, canvas => glyph.Rasterise(canvas, key.Width, key.Height, outline));

    private AtlasRegion Add(Key key, Sprite sprite, bool asSilhouette) => Add(key, canvas =>
    {
        sprite.Rasterise(canvas, key.Width, key.Height);
        if (asSilhouette)
        {
            canvas.DrawColor(SKColors.White, SKBlendMode.SrcIn);
        }
    });

    /// <summary>
    /// A picture that finds no room is drawn clear until the atlas starts afresh. Only the first frame after a fresh start
    /// may take pages past the budget, since it is the one that measures a screen's needs.
    /// </summary>
    private AtlasRegion Add(Key key, Action<SKCanvas> paint)
    {
        var pages = _framesSinceClear == 0 ? _mostPages : _budget;
        for (var index = 0; index < pages; index++)
        {
            if (Page(index).TryAdd(key.Width, key.Height, paint) is { } region)
            {
                return _regions[key] = region;
            }
        }

        _wasShort = true;
        return Page(0).Blank;
    }

    internal static int MostPagesFor((int Width, int Height) screen)
    {
        var share = (float)screen.Width * screen.Height / LargestPixels;
        return Math.Clamp((int)MathF.Ceiling(MostPagesAtLargest * share), FewestMostPages, MostPagesAtLargest);
    }

    private AtlasPage Page(int index)
    {
        if (index == _pages.Count)
        {
            _pages.Add(new AtlasPage(_texture));
        }

        _pagesInUse = Math.Max(_pagesInUse, index + 1);
        return _pages[index];
    }

    private void LetGoFrom(int page)
    {
        if (_pages.Count > page)
        {
            _pages.RemoveRange(page, _pages.Count - page);
            _texture.RemovePagesFrom(page);
        }

        // The pictures on a page in use would still be found by their keys, on a page that is no more.
        if (page < _pagesInUse)
        {
            Clear();
        }
    }

    private readonly record struct Key(object Source, int Width, int Height, float Variant)
    {
        public Key(object source, Vector2 pixels, float variant)
            : this(source, Whole(pixels.X), Whole(pixels.Y), variant)
        {
        }

        private static int Whole(float pixels) => Math.Clamp(Maths.CeilToInt(pixels), 1, AtlasPage.LargestPicture);
    }
}
