/*
 * Paints an image's partial fill and the streak of light that crosses it. Both set the painter's
 * cut, draw the sprite through it with PaintSprite and clear the cut at the end, so that it does
 * not carry over to later drawing. Paint calls them only with an area of positive width and
 * height.
 */
namespace Vantrel.Engine.UI;

public sealed partial class Image
{
    private const float ShineOpacity = 0.55f;

    /// <summary>Half the streak's width, as a fraction of the image's shorter side.</summary>
    private const float ShineReach = 0.35f;

    private static readonly Vector2 ShineDirection = Vector2.Normalize(new Vector2(1f, -0.45f));

    private void PaintFilled(Painter painter, Rect area)
    {
        if (FillAmount >= 1f)
        {
            PaintSprite(painter, area, Color);
        }
        else if (FillDirection == FillDirection.Clockwise)
        {
            // A cut keeps a convex shape, so more than half a turn takes two.
            PaintSector(painter, area, 0f, MathF.Min(FillAmount, 0.5f));
            // Up to half a turn this sweep is empty and PaintSector skips it.
            PaintSector(painter, area, 0.5f, FillAmount);
        }
        else
        {
            // With a width of 100, a fill of 0.25 puts the edge 25 from the left, and the
            // half-plane keeps what lies left of it.
            var edge = area.Center + new Vector2(area.Width * (FillAmount - 0.5f), 0f);
            painter.Cut = new Cut(new HalfPlane(edge, -Vector2.UnitX));
            PaintSprite(painter, area, Color);
        }

        painter.Cut = null;
    }

    private void PaintSector(Painter painter, Rect area, float fromTurn, float toTurn)
    {
        if (toTurn > fromTurn)
        {
            painter.Cut = new Cut(new HalfPlane(area.Center, Onward(fromTurn)), new HalfPlane(area.Center, -Onward(toTurn)));
            PaintSprite(painter, area, Color);
        }

        static Vector2 Onward(float turn)
        {
            var (sin, cos) = MathF.SinCos(turn * MathF.Tau);
            return new Vector2(cos, -sin);
        }
    }

    private void PaintShine(Painter painter, Rect area)
    {
        var reach = MathF.Min(area.Width, area.Height) * ShineReach;
        // The image's extent along the streak's direction plus the streak's full width, so that at
        // 0 and 1 it just clears the corners: 100 by 100 gives about 132 + 70 = 202.
        var travel = Vector2.Dot(area.Size, Vector2.Abs(ShineDirection)) + (2f * reach);
        var middle = area.Center + (ShineDirection * travel * (Shine - 0.5f));
        foreach (var side in (ReadOnlySpan<Vector2>)[ShineDirection, -ShineDirection])
        {
            painter.Cut = new Cut(new HalfPlane(middle - (side * reach), side), new HalfPlane(middle, -side), reach);
            PaintSprite(painter, area, Color.White with { A = Color.A * ShineOpacity }, asSilhouette: true);
        }

        painter.Cut = null;
    }
}
