namespace Shared.UI;

/// <summary>The themed backgrounds and ornaments. Each draws in the node that it is called on.</summary>
public static class Panels
{
    /// <summary>A flat rounded card.</summary>
    public static Image Panel(this RectNode node, Color color, float radius = 24f) => node.Image(Surfaces.Rounded(radius), color);

    /// <summary>A sunken area, sand-coloured unless told otherwise.</summary>
    public static Image Well(this RectNode node, Color? color = null, float radius = 24f) =>
        node.Image(Surfaces.Well(color ?? Palette.Sand, radius));

    /// <summary>A raised, outlined card of any size.</summary>
    public static Image Card(this RectNode node, Color color, float radius = 28f) => node.Image(Surfaces.Frame(color, radius));

    /// <summary>A capsule as round as the node is high; by default the dark one behind a counter.</summary>
    public static Image Pill(this RectNode node, Color? color = null) =>
        node.Panel(color ?? Palette.Ink.WithAlpha(0.7f), MathF.Floor(node.Height / 2f)).Untouchable();

    /// <summary>A white-rimmed dot with a count or a mark in it.</summary>
    public static Label Badge(this RectNode node, string text, Color? color = null)
    {
        node.Pill(Color.White);
        node.Child("Fill").Stretch(3f).Pill(color ?? Palette.Red);
        return node.Child("Text").Stretch(5f, 2f).Label(text, new TextStyle { Size = MathF.Round(node.Height * 0.6f) });
    }

    /// <summary>A soft shadow, as a child: what casts it must be a later child.</summary>
    public static void DropShadow(this RectNode node, float radius)
    {
        const float Drop = 6f;
        const float Reach = Surfaces.ShadowReach;
        node.Child("Shadow").Floating().Stretch(-Reach, Drop - Reach, -Reach, -Drop - Reach)
            .Image(Surfaces.Shadow(radius)).Untouchable();
    }

    /// <summary>A bar in a dark track. The picture returned is the one to fill.</summary>
    public static Image Gauge(this RectNode node, Color color)
    {
        node.Pill(Palette.Ink);
        var bar = node.Child("Bar").Stretch(3f);
        var height = MathF.Round(bar.Height);
        return bar.Image(Surfaces.Face(color, MathF.Floor(height / 2f), height)).Untouchable().Filled(0f);
    }

    /// <summary>Slowly turning sunbeams, to set behind a reward.</summary>
    public static Image Rays(this RectNode node, Color? color = null)
    {
        node.Spinning(secondsPerTurn: 16f);
        return node.Icon(Icons.Rays, color ?? Color.Hex(0xFFD866).WithAlpha(0.8f));
    }

    /// <summary>A full backdrop: a blend with the game's figures drifting faintly over it. It stops the pointer.</summary>
    public static RectNode Backdrop(this RectNode node, Color color)
    {
        node.Image(Surfaces.Gradient(color.Lighter(0.22f), color.Shade(0.12f)));
        var pattern = node.Child("Pattern").Stretch().Image(Icons.Pattern, Color.White.WithAlpha(0.1f)).Untouchable();
        pattern.Mode = ImageMode.Tiled;
        pattern.Node.Add(new RawImageUVScroller { _scrollSpeed = new Vector2(0.07f) });
        return node;
    }
}
