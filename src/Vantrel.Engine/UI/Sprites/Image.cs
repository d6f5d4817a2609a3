namespace Vantrel.Engine.UI;

/// <summary>Draws a sprite in its colour, or a plain rectangle when it has none.</summary>
public sealed partial class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    public ImageMode Mode { get; set; }

    /// <summary>Fits the whole sprite into the rectangle instead of stretching it.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>How far the tiles are shifted, in tiles.</summary>
    public Vector2 TileOffset { get; set; }

    /// <summary>How much of the image shows, from 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    } = 1f;

    public FillDirection FillDirection { get; set; }

    /// <summary>Where a streak of light is on its way across the sprite. At 0 and at 1 it is out of sight.</summary>
    public float Shine { get; set; }

    /// <summary>A colour laid over the sprite's shape. Unlike the image's own colour, it can brighten.</summary>
    public Color Wash { get; set; }

    protected override void Paint(Painter painter)
    {
        var area = Area();
        if (area.Width <= 0f || area.Height <= 0f || FillAmount <= 0f || !painter.CanSee(area))
        {
            return;
        }

        PaintFilled(painter, area);
        if (Wash.A > 0f)
        {
            PaintSprite(painter, area, Wash with { A = Wash.A * Color.A }, asSilhouette: true);
        }

        if (Shine is > 0f and < 1f)
        {
            PaintShine(painter, area);
        }
    }

    private Rect Area()
    {
        var rect = RectNode.Rect;
        if (!PreserveAspect || Sprite is null)
        {
            return rect;
        }

        var size = Sprite.Size * MathF.Min(rect.Width / Sprite.Size.X, rect.Height / Sprite.Size.Y);
        return new Rect(rect.Center - (size / 2f), size);
    }

    private void PaintSprite(Painter painter, Rect area, Color color, bool asSilhouette = false)
    {
        if (Sprite is null)
        {
            painter.Draw(painter.Solid, area, color);
        }
        else if (Mode == ImageMode.Tiled)
        {
            PaintTiles(painter, Sprite, area, color, asSilhouette);
        }
        else if (Mode == ImageMode.Sliced && Sprite.Border != default && !PreserveAspect)
        {
            PaintSlices(painter, Sprite, area, color, asSilhouette);
        }
        else
        {
            painter.Draw(painter.PictureOf(Sprite, area.Size, asSilhouette), area, color);
        }
    }

    private void PaintTiles(Painter painter, Sprite sprite, Rect area, Color color, bool asSilhouette)
    {
        var tile = Vector2.Max(sprite.Size, Vector2.One);
        var picture = painter.PictureOf(sprite, tile, asSilhouette);
        var phase = TileOffset - new Vector2(MathF.Floor(TileOffset.X), MathF.Floor(TileOffset.Y));
        var start = area.Min - (phase * tile);
        for (var y = start.Y; y < area.Max.Y; y += tile.Y)
        {
            for (var x = start.X; x < area.Max.X; x += tile.X)
            {
                var corner = new Vector2(x, y);
                var (min, max) = (Vector2.Max(corner, area.Min), Vector2.Min(corner + tile, area.Max));
                painter.Draw(picture.Crop((min - corner) / tile, (max - corner) / tile), new Rect(min, max - min), color);
            }
        }
    }

    private void PaintSlices(Painter painter, Sprite sprite, Rect area, Color color, bool asSilhouette)
    {
        // In a rectangle too small for them, all borders shrink alike, so that round corners stay round.
        var (border, size) = (sprite.Border, sprite.Size);
        var room = area.Size / border.Total;
        var scale = MathF.Min(1f, MathF.Min(room.X, room.Y));
        var picture = painter.PictureOf(sprite, size, asSilhouette);

        var (low, high) = (area.Min, area.Max);
        ReadOnlySpan<float> xs = [low.X, low.X + (border.Left * scale), high.X - (border.Right * scale), high.X];
        ReadOnlySpan<float> ys = [low.Y, low.Y + (border.Bottom * scale), high.Y - (border.Top * scale), high.Y];
        ReadOnlySpan<float> us = [0f, border.Left / size.X, 1f - (border.Right / size.X), 1f];
        ReadOnlySpan<float> vs = [0f, border.Bottom / size.Y, 1f - (border.Top / size.Y), 1f];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var (min, max) = (new Vector2(xs[column], ys[row]), new Vector2(xs[column + 1], ys[row + 1]));
                if (max.X > min.X && max.Y > min.Y)
                {
                    var slice = picture.Crop(new Vector2(us[column], vs[row]), new Vector2(us[column + 1], vs[row + 1]));
                    painter.Draw(slice, new Quad2D(min, max), color);
                }
            }
        }
    }
}
