using System.Collections.Concurrent;
using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Vantrel.Engine.UI;

/// <summary>
/// A vector picture, shared by all hosts. The root element's width and height (or its viewBox) give the size in UI units,
/// and <c>data-slice="left top right bottom"</c> (or two numbers, or one) the borders that keep their size when it is stretched.
/// A soft picture, which gains nothing from more pixels, says with <c>data-detail</c> how many to a unit are enough.
/// </summary>
public sealed class Sprite
{
    private static readonly ConcurrentDictionary<(string Folder, string Path), Sprite?> ByPath = new();
    private static readonly ConcurrentDictionary<string, Sprite> BySource = new();

    /// <summary>The SVG library keeps shared state while it parses.</summary>
    private static readonly Lock ParserLock = new();

    private readonly Lazy<SKPicture?> _picture;

    private Sprite(string name, string svg)
    {
        Name = name;
        _picture = new Lazy<SKPicture?>(() => Parse(svg));

        using var root = XmlReader.Create(new StringReader(svg));
        root.MoveToContent();
        Size = (Numbers(root, "width"), Numbers(root, "height"), Numbers(root, "viewBox")) switch
        {
            ([var width], [var height], _) => new Vector2(width, height),
            (_, _, [_, _, var width, var height]) => new Vector2(width, height),
            _ => throw new FormatException($"The sprite {name} has neither a width and a height nor a viewBox."),
        };
        MostDetail = Numbers(root, "data-detail") is [var detail] ? detail : float.PositiveInfinity;
        Border = Numbers(root, "data-slice") switch
        {
            [] => default,
            [var all] => new Margins(all),
            [var horizontal, var vertical] => new Margins(horizontal, vertical),
            [var left, var top, var right, var bottom] => new Margins(left, top, right, bottom),
            _ => throw new FormatException($"The data-slice of the sprite {name} needs one, two or four numbers."),
        };
    }

    /// <summary>The path that the sprite was loaded from.</summary>
    public string Name { get; }

    public Vector2 Size { get; }

    public Margins Border { get; }

    /// <summary>The most pixels to a unit that the picture is rasterised with.</summary>
    internal float MostDetail { get; }

    /// <summary>Loads a picture such as "Sprites/Icon/coin". Null when the content folder holds none by that name.</summary>
    public static Sprite? Load(string? path) =>
        string.IsNullOrEmpty(path) || path.Contains('\0') ? null : ByPath.GetOrAdd((App.ContentPath, path), Read);

    /// <summary>Like <see cref="Load"/>, for a picture that a template cannot do without.</summary>
    public static Sprite Require(string path) =>
        Load(path) ?? throw new FileNotFoundException($"The sprite {path} is missing from the content folder.");

    /// <summary>A picture drawn in code. The same source always gives the same sprite.</summary>
    public static Sprite FromSvg(string svg) => BySource.GetOrAdd(svg, static source => new Sprite("(generated)", source));

    /// <summary>Parses the pictures of a folder ahead of their first use. Needs no host, so any thread may call it.</summary>
    public static void Preload(string contentPath, string folder)
    {
        foreach (var file in Directory.EnumerateFiles(Path.Combine(contentPath, folder), "*.svg", SearchOption.AllDirectories))
        {
            var path = Path.ChangeExtension(Path.GetRelativePath(contentPath, file), null).Replace('\\', '/');
            _ = ByPath.GetOrAdd((contentPath, path), Read)?._picture.Value;
        }
    }

    /// <summary>Frees the room of all that has been drawn so far, after a screen that will not be seen again.</summary>
    public static void ForgetPictures() => UiSystem.Current.ForgetPictures();

    /// <summary>A square picture of its own with the sprite in the middle, for use outside the game's drawing.</summary>
    public Texture ToTexture(int side)
    {
        using var bitmap = new SKBitmap(side, side, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        var size = Size * (side / MathF.Max(Size.X, Size.Y));
        canvas.Clear();
        canvas.Translate((side - size.X) / 2f, (side - size.Y) / 2f);
        Rasterise(canvas, (int)size.X, (int)size.Y);

        var texture = new Texture(side, side);
        bitmap.GetPixelSpan().CopyTo(texture.Pixels);
        return texture;
    }

    public override string ToString() => Name;

    /// <summary>Paints the picture so that it fills the given pixels.</summary>
    internal void Rasterise(SKCanvas canvas, int width, int height)
    {
        if (_picture.Value is { } picture)
        {
            canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
            canvas.DrawPicture(picture);
        }
    }

    private static Sprite? Read((string Folder, string Path) key)
    {
        // Paths also come from downloaded tables, so none may lead out of the content folder.
        var folder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(key.Folder)) + Path.DirectorySeparatorChar;
        var file = Path.GetFullPath(key.Path + ".svg", folder);
        return file.StartsWith(folder, StringComparison.Ordinal) && File.Exists(file)
            ? new Sprite(key.Path, File.ReadAllText(file))
            : null;
    }

    /// <summary>Keeps the drawing alone: the parsed document is hundreds of objects that every collection would visit.</summary>
    private static SKPicture? Parse(string svg)
    {
        lock (ParserLock)
        {
            return SKSvg.CreateFromSvg(svg).Picture;
        }
    }

    private static float[] Numbers(XmlReader element, string attribute) => Array.ConvertAll(
        element.GetAttribute(attribute)?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries) ?? [],
        number => float.Parse(number, CultureInfo.InvariantCulture));
}
