/*
 * Draws a label's text in layers: shadow, outline, letters, then underlines. Paint reads TextRect
 * before anything else, which brings the layout up to date; PoseGlyphs then makes the poses and
 * lets the hook change them. PaintGlyphs runs once for each layer with those same poses, so that a
 * moved letter takes its outline and shadow along.
 */
using System.Runtime.InteropServices;

namespace Vantrel.Engine.UI;

public sealed partial class Label
{
    private const float UnderlineDepth = 0.16f;
    private const float UnderlineThickness = 0.06f;

    /// <summary>
    /// One pose for each placed character with ink, in layout order; PaintGlyphs counts through
    /// them with the same HasInk test, so the two loops must skip alike.
    /// </summary>
    private readonly List<GlyphPose> _poses = [];

    /// <summary>Runs each time the text is about to be drawn.</summary>
    public GlyphHook? GlyphHook { get; set; }

    protected override void Paint(Painter painter)
    {
        // One font size of room on each side, because outlines, shadows and moved letters can
        // reach beyond the text's own area.
        var margin = new Vector2(_style.Size);
        if (Text.Length == 0 || !painter.CanSee(new Rect(TextRect.Min - margin, TextRect.Size + (2f * margin))))
        {
            return;
        }

        PoseGlyphs();

        // The outline lies under the letters and overlaps itself, so it has to fade faster than they do.
        var opacity = Color.A * painter.Opacity;
        // The label's alpha counts three times: at 0.5, under a painter opacity of 1, the outline
        // keeps 0.5 * 0.25 = 0.125 of its own alpha.
        var outline = _style.OutlineColor with { A = _style.OutlineColor.A * Color.A * opacity * opacity };
        if (_style.Shadow > 0f)
        {
            PaintGlyphs(painter, _style.Outline, _style.Shadow, outline);
        }

        if (_style.Outline > 0f)
        {
            PaintGlyphs(painter, _style.Outline, 0f, outline);
        }

        PaintGlyphs(painter, 0f, 0f, null);
        PaintUnderlines(painter);
    }

    private static Rect Place(Rect inEms, PlacedCharacter placed) =>
        new(placed.Pen + (inEms.Min * placed.Character.Size), inEms.Size * placed.Character.Size);

    /// <summary>
    /// A tagged colour still takes the label's alpha, so the whole text fades together.
    /// </summary>
    private Color ColorOf(StyledCharacter character) => character.Color is { } own ? own with { A = own.A * Color.A } : Color;

    private void PoseGlyphs()
    {
        _poses.Clear();
        foreach (var placed in _layout.Placed)
        {
            if (placed.Character.Glyph.HasInk)
            {
                _poses.Add(new GlyphPose(Place(placed.Character.Glyph.Ink, placed), placed.Pen.Y));
            }
        }

        // The span is the list's own storage, so transforms that the hook sets are seen by
        // PaintGlyphs without copying back.
        GlyphHook?.Invoke(CollectionsMarshal.AsSpan(_poses));
    }

    private void PaintGlyphs(Painter painter, float outline, float drop, Color? color)
    {
        var index = 0;
        foreach (var placed in _layout.Placed)
        {
            var character = placed.Character;
            if (character.Glyph.HasInk)
            {
                var area = Place(character.Glyph.Bounds(outline), placed);
                var shift = new Vector2(0f, -drop * character.Size);
                var quad = new Quad2D(area.Min + shift, area.Max + shift).Transformed(_poses[index++].Transform);
                painter.Draw(painter.PictureOf(character.Glyph, character.Size, outline), quad, color ?? ColorOf(character));
            }
        }
    }

    private void PaintUnderlines(Painter painter)
    {
        foreach (var placed in _layout.Placed)
        {
            var character = placed.Character;
            if (character.IsUnderlined)
            {
                // Place multiplies by the size, so the advance is first divided into ems. At size
                // 20 the line runs from 3.2 to 2 below the baseline.
                var line = new Rect(0f, -UnderlineDepth, character.Advance / character.Size, UnderlineThickness);
                painter.Draw(painter.Solid, Place(line, placed), ColorOf(character));
            }
        }
    }
}
