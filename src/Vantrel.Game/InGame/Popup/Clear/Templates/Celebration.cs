/*
 * Builds the moving decorations of a cleared stage: confetti, rockets and jumping jellies. The
 * extension methods hang their parts on the node they are given, while Fireworks creates a
 * separate canvas and returns its node to the caller. Both confetti styles are copies of one paper
 * style. Rockets and jellies pick from Colors by index, so the length and order of that list
 * matter to both.
 */
namespace Vantrel.InGame;

/// <summary>The confetti, fireworks and cheering of a cleared stage.</summary>
public static class Celebration
{
    public static IReadOnlyList<Color> Colors { get; } =
    [
        Palette.Red, Palette.Gold, Palette.Green, Color.Hex(0x22DDE0), Palette.Purple, Palette.Pink, Palette.Orange, Palette.Blue,
    ];

    /// <summary>
    /// Static initialisers run from top to bottom, so this has to stay below Colors, which it
    /// reads, and above Cannon and Shower, which copy it.
    /// </summary>
    private static readonly ParticleStyle Paper = new()
    {
        Sprite = ParticleShapes.Confetti,
        Colors = Colors,
        Size = (18f, 30f),
        SizeOverLife = new Curve((0f, 1f)),
        Angle = (0f, 360f),
        Spin = (-300f, 300f),
        Flutters = true,
    };

    private static readonly ParticleStyle Cannon = Paper with
    {
        Burst = 110,
        Lifetime = (2.2f, 3.4f),
        Speed = (500f, 3400f),
        Spread = 20f,
        Drag = 2.4f,
        Gravity = 620f,
    };

    private static readonly ParticleStyle Shower = Paper with
    {
        Rate = 20f,
        Duration = 1f,
        Loops = true,
        Area = new Vector3(900f, 0f, 0f),
        Lifetime = (6f, 7f),
        Direction = -Vector3.UnitY,
        Spread = 25f,
        Speed = (150f, 260f),
    };

    /// <summary>Two cannons that fire from the bottom corners as the node comes on.</summary>
    public static RectNode ConfettiCannons(this RectNode node)
    {
        // Side -1 stands at x = -340 and aims with x = 0.2; side 1 mirrors it, so both cannons
        // lean towards the middle.
        foreach (var side in (int[])[-1, 1])
        {
            node.Child("Cannon").At(side * 340f, -480f).Emitting(Cannon with { Direction = new Vector3(side * -0.2f, 1f, 0f) });
        }

        return node;
    }

    /// <summary>Confetti that keeps falling from the node's top edge.</summary>
    public static void ConfettiShower(this RectNode node) => node.Child("Shower").Anchor(Anchor.Top).At(0f, 20f).Emitting(Shower);

    /// <summary>A canvas of its own, on which rockets burst one after another.</summary>
    public static Node Fireworks()
    {
        var sky = Canvas.Create("Fireworks", UiOrder.Popup + 1);
        Vector2[] places = [new(-180, 330), new(200, -330), new(190, 370), new(-200, -370), new(10, 440)];
        foreach (var (index, place) in places.Index())
        {
            // The five places take Colors[1] to Colors[5] and delays from 0 to 0.56. An eighth
            // place would read past the end of the eight colours.
            var (color, delay) = (Colors[index + 1], index * 0.14f);
            var rocket = sky.Child("Rocket").At(place.X, place.Y);
            rocket.Child("Twinkles").Emitting(Twinkles.Style(color, count: 14, reach: 110f) with { StartDelay = delay });
            rocket.Child("Stars").Emitting(new ParticleStyle
            {
                Sprite = ParticleShapes.Star,
                Colors = [color, color.Lighter(0.45f)],
                Burst = 30,
                StartDelay = delay,
                Lifetime = (0.7f, 0.9f),
                Size = (18f, 32f),
                Speed = (520f, 700f),
                Drag = 4f,
                Gravity = 160f,
                Spin = (-200f, 200f),
            });
        }

        return sky;
    }

    /// <summary>Three jellies that jump for joy, in colours counted on from the given one.</summary>
    public static RectNode CheeringJellies(this RectNode node, int firstColor, float spacing, float size)
    {
        for (var place = -1; place <= 1; place++)
        {
            var (x, lag, lean) = (place * spacing, place * 0.3f, place * -12f);
            var jelly = node.Child("Jelly").Size(place == 0 ? size * 1.2f : size);
            // Places -1, 0 and 1 step through the colours by two and wrap round: a firstColor of 5
            // gives 5, 7 and 1. It must not be negative, as the remainder would be negative too.
            jelly.Icon(Mascot.Cheering(Colors[(firstColor + (2 * (place + 1))) % Colors.Count]));
            // The absolute sine makes each jelly bounce up from its base line, and has the same
            // value at t and t + 1, so the lag of the outer two causes no jump when the loop
            // restarts.
            jelly.Looping(0.7f, t => jelly.At(x, size * 0.2f * MathF.Abs(float.SinPi(t + lag))).Turned(lean));
        }

        return node;
    }
}
