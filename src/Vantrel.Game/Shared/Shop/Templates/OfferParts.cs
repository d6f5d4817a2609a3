namespace Shared.Shop;

/// <summary>The ornaments that the shop's cells and popups share.</summary>
internal static class OfferParts
{
    public const float CellWidth = 600f;

    /// <summary>Slower than the default: a list holds many shining buttons.</summary>
    public const float ShineSeconds = 2.6f;

    /// <summary>A raised card with a shadow, as the root of a cell.</summary>
    public static RectNode Cell(string name, Color color, float width, float height)
    {
        const float Radius = 32f;
        var cell = new RectNode(name).Size(width, height);
        cell.DropShadow(Radius);
        cell.Child("Card").Stretch().Card(color, Radius);
        return cell;
    }

    /// <summary>An offer's picture in front of turning sunbeams.</summary>
    public static Image Showpiece(this RectNode node, Color rays)
    {
        node.Child("Rays").Size(node.Height * 1.1f).Rays(rays);
        return node.Child("Picture").Stretch().Icon(sprite: null);
    }

    /// <summary>A coin and an amount in gold, centred on the node.</summary>
    public static Label CoinAmount(this RectNode node, float size)
    {
        node.Row(spacing: 6f);
        node.Child("Coin").Size(size * 1.08f).Icon(Icons.Coin);
        return node.Child("Amount").Size(0f, node.Height).Label("", TextStyles.Amount.Sized(size)).Fitted();
    }

    /// <summary>A red sticker, stuck on askew.</summary>
    public static Label Ribbon(this RectNode node, float tilt)
    {
        var face = node.Size(168f, 48f).Turned(tilt).Plate(Palette.Red).Face;
        return face.Child("Text").Stretch(10f, 2f).Label("", TextStyles.On(Palette.Red, 26f));
    }

    public static CountDownTimerView OfferCountDown(this RectNode node)
    {
        node.Size(160f, 38f).Pill(Palette.Ink);
        node.Child("Clock").Anchor(Anchor.Left).At(12f, 0f).Size(46f).Icon(Icons.Clock);
        var time = node.Child("Time").Stretch(38f, 0f, 12f, 0f).Label("", new TextStyle { Size = 24f });
        return node.Add(new CountDownTimerView { _text = time });
    }

    /// <summary>Sparkles that come and go all over an area.</summary>
    public static ParticleEmitter Glitter(this RectNode node, Vector2 area) => node.Emitting(
        Twinkles.Style(Palette.Gold, count: 3, reach: 20f) with
        {
            Rate = 5f,
            Duration = 2f,
            Loops = true,
            Lifetime = (0.6f, 1.1f),
            Area = new Vector3(area, 0f),
            FollowsNode = true,
        });
}
