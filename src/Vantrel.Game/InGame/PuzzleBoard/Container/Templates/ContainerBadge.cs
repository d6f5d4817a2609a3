namespace Vantrel.InGame;

/// <summary>A number on a van, which faces the camera and shows through everything. It starts hidden.</summary>
public sealed record ContainerBadge(RectNode Root, Image Background, Label Text)
{
    private static readonly TextStyle Digits = TextStyles.Caption.Sized(40) with { Outline = 0.13f };

    /// <summary>The pieces that a docked van still needs, on a plate to be tinted like the van.</summary>
    public static ContainerBadge Amount(Node parent, Vector3 position) =>
        Build(parent, "Amount", position, "Sprites/Container/amount", unitSize: 0.0068f);

    /// <summary>The moves that a count-limited van has left.</summary>
    public static ContainerBadge CountLimit(Node parent, Vector3 position) =>
        Build(parent, "CountLimitUI", position, "Sprites/Container/countdown", unitSize: 0.0085f);

    /// <summary>The same number without its plate, for a count-limited van of another shape.</summary>
    public static (RectNode Root, Label Text) BareCountLimit(Node parent, Vector3 position)
    {
        var canvas = CreateCanvas("CountLimitUI", position, unitSize: 0.01f, sortOrder: 100).Size(160, 64);
        var text = canvas.Child("Count").Stretch().Label("", Digits.Sized(42));
        return (parent.AddChild(canvas), text);
    }

    private static RectNode CreateCanvas(string name, Vector3 position, float unitSize, int sortOrder = 0)
    {
        var canvas = Canvas.CreateInWorld(name, unitSize, sortOrder, alwaysOnTop: true).Hidden();
        canvas.LocalPosition = position;
        canvas.Add(new FixedFacing { Facing = Rotation.Euler(BoardPlan.CameraPitch, 0, 0) });
        return canvas;
    }

    private static ContainerBadge Build(Node parent, string name, Vector3 position, string spritePath, float unitSize)
    {
        var canvas = CreateCanvas(name, position, unitSize);
        var sprite = Sprite.Require(spritePath);
        var plate = canvas.Child("Plate").Size(sprite.Size.X, sprite.Size.Y);
        var background = plate.Icon(sprite);
        var text = canvas.Child("Count").At(0, 3).Size(sprite.Size.X - 10, 52).Label("", Digits);
        return new ContainerBadge(parent.AddChild(canvas), background, text);
    }
}
