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
        else if (FillDirection is FillDirection.Clockwise or FillDirection.CounterClockwise)
        {
            // A cut keeps a convex shape, so more than half a turn takes two.
            PaintSector(painter, area, 0f, MathF.Min(FillAmount, 0.5f));
            PaintSector(painter, area, 0.5f, FillAmount);
        }
        else
        {
            var direction = FillDirection switch
            {
                FillDirection.Right => Vector2.UnitX,
                FillDirection.Left => -Vector2.UnitX,
                FillDirection.Up => Vector2.UnitY,
                _ => -Vector2.UnitY,
            };
            painter.Cut = new Cut(new HalfPlane(area.Center + (direction * area.Size * (FillAmount - 0.5f)), -direction));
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

        Vector2 Onward(float turn)
        {
            var (sin, cos) = MathF.SinCos(turn * MathF.Tau);
            return new Vector2(FillDirection == FillDirection.Clockwise ? cos : -cos, -sin);
        }
    }

    private void PaintShine(Painter painter, Rect area)
    {
        var reach = MathF.Min(area.Width, area.Height) * ShineReach;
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
