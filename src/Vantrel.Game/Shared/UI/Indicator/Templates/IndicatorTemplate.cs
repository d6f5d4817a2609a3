namespace Shared.UI.Indicator;

/// <summary>The dots under a carousel.</summary>
public static class IndicatorTemplate
{
    private const float DotSize = 22f;

    /// <summary>Makes a node the centre of a row of dots.</summary>
    public static IndicatorView Indicator(this RectNode node)
    {
        node.Size(DotSize).Row(spacing: 10f);
        return node.Add(new IndicatorView { _root = node, _cellPrefab = new Template<IndicatorCellView>(Dot) });
    }

    private static IndicatorCellView Dot()
    {
        var node = new RectNode("Dot").Size(DotSize);
        var on = Sprite.Require("Sprites/UI/dot_on");
        var off = Sprite.Require("Sprites/UI/dot_off");
        return node.Add(new IndicatorCellView { _img = node.Icon(off), _onImg = on, _offImg = off });
    }
}
