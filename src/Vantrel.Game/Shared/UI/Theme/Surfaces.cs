namespace Shared.UI;

/// <summary>The stretchable pictures that buttons, panels and frames are made of, drawn in any colour.</summary>
public static class Surfaces
{
    /// <summary>How far a soft shadow reaches beyond the shape that casts it.</summary>
    public const float ShadowReach = 20f;

    private const float Edge = 3f;

    /// <summary>The width of the strip that is stretched.</summary>
    private const float Middle = 8f;

    public static Color EdgeOf(Color surface) => surface.Shade(0.5f);

    /// <summary>A white rounded rectangle, to be tinted.</summary>
    public static Sprite Rounded(float radius)
    {
        var side = (2f * radius) + Middle;
        return Draw(side, side, new Margins(radius), $"""<rect width="{side}" height="{side}" rx="{radius}" fill="#fff"/>""");
    }

    /// <summary>A rounded rectangle that lies below its surroundings, shaded along its top.</summary>
    public static Sprite Well(Color color, float radius)
    {
        const float Depth = 5f;
        var side = (2f * (radius + Depth)) + Middle;
        return Draw(side, side, new Margins(radius + Depth), $"""
            <rect width="{side}" height="{side - 1f}" rx="{radius}" fill="{color.Shade(0.09f)}"/>
            <rect y="{Depth}" width="{side}" height="{side - Depth}" rx="{radius}" fill="{color}"/>
            """);
    }

    /// <summary>The shadow of a rounded rectangle, larger than it by <see cref="ShadowReach"/> all round.</summary>
    public static Sprite Shadow(float radius)
    {
        var side = (2f * (radius + ShadowReach)) + Middle;
        var inner = side - (2f * ShadowReach);
        return Draw(side, side, new Margins(radius + ShadowReach), $"""
            <filter id="blur" filterUnits="userSpaceOnUse" x="0" y="0" width="{side}" height="{side}">
              <feGaussianBlur stdDeviation="6"/>
            </filter>
            <rect x="{ShadowReach}" y="{ShadowReach}" width="{inner}" height="{inner}" rx="{radius}" fill="#102040"
              opacity=".36" filter="url(#blur)"/>
            """);
    }

    /// <summary>The outlined side of a slab, which shows as a lip below its face.</summary>
    public static Sprite Lip(Color color, float radius)
    {
        var side = (2f * radius) + Middle;
        return Draw(side, side, new Margins(radius), $"""
            <rect width="{side}" height="{side}" rx="{radius}" fill="{EdgeOf(color)}"/>
            <rect x="{Edge}" y="{Edge}" width="{side - (2f * Edge)}" height="{side - (2f * Edge)}" rx="{radius - Edge}"
              fill="{color.Shade(0.24f)}"/>
            """);
    }

    /// <summary>The glossy top of a slab. Its shading spans its height, so it is drawn for one and stretches sideways.</summary>
    public static Sprite Face(Color color, float radius, float height)
    {
        var corner = radius + 8f;
        var width = (2f * corner) + Middle;
        var glossHeight = MathF.Min(height * 0.3f, 30f);
        var glossInset = MathF.Min(radius * 0.45f, 14f);
        return Draw(width, height, new Margins(corner, 0f), $"""
            <linearGradient id="body" x2="0" y2="1">
              <stop stop-color="{color.Lighter(0.3f)}"/><stop offset=".6" stop-color="{color}"/>
              <stop offset="1" stop-color="{color.Shade(0.06f)}"/>
            </linearGradient>
            <linearGradient id="gloss" x2="0" y2="1">
              <stop stop-color="#fff" stop-opacity=".5"/><stop offset="1" stop-color="#fff" stop-opacity=".1"/>
            </linearGradient>
            <rect width="{width}" height="{height - Edge}" rx="{radius}" fill="{EdgeOf(color)}"/>
            <rect x="{Edge}" y="{Edge}" width="{width - (2f * Edge)}" height="{height - Edge}"
              rx="{radius - Edge}" fill="url(#body)"/>
            <rect x="{glossInset}" y="{Edge + 3f}" width="{width - (2f * glossInset)}" height="{glossHeight}"
              rx="{MathF.Min(glossHeight / 2f, radius)}" fill="url(#gloss)"/>
            """);
    }

    /// <summary>A large outlined panel with a lit top edge and a lip, of any size.</summary>
    public static Sprite Frame(Color color, float radius)
    {
        const float Lip = 11f;
        const float Light = 5f;
        var corner = radius + Lip + Edge;
        var side = (2f * corner) + Middle;
        var (inner, innerRadius) = (side - (2f * Edge), radius - Edge);
        return Draw(side, side, new Margins(corner), $"""
            <rect width="{side}" height="{side}" rx="{radius}" fill="{EdgeOf(color)}"/>
            <rect x="{Edge}" y="{Edge}" width="{inner}" height="{inner}" rx="{innerRadius}" fill="{color.Shade(0.22f)}"/>
            <rect x="{Edge}" y="{Edge}" width="{inner}" height="{inner - Lip}" rx="{innerRadius}" fill="{color.Lighter(0.45f)}"/>
            <rect x="{Edge}" y="{Edge + Light}" width="{inner}" height="{inner - Lip - Light}" rx="{innerRadius}"
              fill="{color.Lighter(0.1f)}"/>
            """);
    }

    /// <summary>A vertical blend, to be stretched over a backdrop.</summary>
    public static Sprite Gradient(Color top, Color bottom) => Sprite.FromSvg(FormattableString.Invariant($"""
        <svg xmlns="http://www.w3.org/2000/svg" width="8" height="128" viewBox="0 0 8 128" data-detail="2">
          <linearGradient id="blend" x2="0" y2="1">
            <stop stop-color="{top}" stop-opacity="{top.A}"/><stop offset="1" stop-color="{bottom}" stop-opacity="{bottom.A}"/>
          </linearGradient>
          <rect width="8" height="128" fill="url(#blend)"/>
        </svg>
        """));

    /// <summary>A sprite from the inside of an SVG document, whose numbers are written the same in every culture.</summary>
    public static Sprite Draw(float width, float height, Margins slice, FormattableString shapes) =>
        Sprite.FromSvg(FormattableString.Invariant($"""
            <svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="{height}" viewBox="0 0 {width} {height}"
              data-slice="{slice.Left} {slice.Top} {slice.Right} {slice.Bottom}">{FormattableString.Invariant(shapes)}</svg>
            """));
}
