/*
 * Builds the looping clip of the game-over popup as a tree of nodes posed by functions of time.
 * Each Add method creates its nodes once and returns an action that places them for a given t, and
 * the Clip runs these actions in turn. Time is a fraction of the clip, from 0 to 1, and no pose
 * depends on an earlier one.
 */
namespace Vantrel.InGame;

/// <summary>The film of the game-over popup: a van runs into the back of a jam, backs off and tries again.</summary>
public static class FailClip
{
    private const float Seconds = 2.8f;
    private const float Impact = 0.3f;
    private const float VanLength = 132f;
    private const float RoadHeight = -48f;

    /// <summary>How far the last van is behind the jam.</summary>
    private static readonly Curve Backing = new(
        (0f, 120f), (0.1f, 130f), (Impact + 0.03f, -8f), (0.4f, 10f), (0.66f, 10f), (1f, 120f));

    /// <summary>
    /// Measured from the moment a van is hit: a push forward, a smaller swing back, and rest after
    /// a quarter of the clip.
    /// </summary>
    private static readonly Curve Jolt = new((0f, 0f), (0.04f, 1f), (0.11f, -0.4f), (0.18f, 0.15f), (0.25f, 0f));
    private static readonly Curve Flash = new((0f, 0f), (0.04f, 1.2f), (0.08f, 1f), (0.2f, 1f), (0.26f, 0f));

    public static Vector2 Size { get; } = new(464f, 200f);

    [Template(InGameConfirmOverPopup.ClipPath)]
    public static Clip Build()
    {
        var root = new RectNode("FailClip").Size(Size.X, Size.Y);
        root.Icon("Sprites/Popup/street");
        // The hit times of 0.3, 0.33 and 0.36 pass the knock from the red van at the back to the
        // yellow one in front. The bang is added last so that it lies over the vans.
        Action<float>[] actors =
        [
            AddVan(root, "Sprites/Popup/van_yellow", Palette.Gold, x: 122f, Impact + 0.06f),
            AddVan(root, "Sprites/Popup/van_blue", Palette.Blue, x: -8f, Impact + 0.03f),
            AddVan(root, "Sprites/Popup/van_red", Palette.Red, x: -138f, Impact, Backing),
            AddBang(root),
        ];
        return root.Add(new Clip(Seconds, t =>
        {
            foreach (var pose in actors)
            {
                pose(t);
            }
        }));
    }

    private static Action<float> AddVan(RectNode street, string sprite, Color color, float x, float hitAt, Curve? backing = null)
    {
        var van = street.Child("Van").Size(VanLength, 80f);
        var rider = van.Child("Rider").Size(50f);
        rider.Icon(Mascot.Worried(color));
        van.Child("Body").Stretch().Icon(sprite);
        return t =>
        {
            var jolt = Jolt.At(t - hitAt);
            // Makes 18 whole waves in one run of the clip and is 0 at both ends, so the shaking
            // joins up when the film repeats.
            var idling = 0.8f * float.SinPi(t * 36f);
            // Rises and falls within 0.18 after the hit. At its peak, 0.09 after it, the rider is
            // 44 higher, at y = 75 within the van, and tilted by -18 degrees.
            var thrown = float.SinPi(Maths.InverseLerp(hitAt, hitAt + 0.18f, t));
            // The backing is subtracted, so a positive value puts the van further left: at t = 0
            // the red one stands at -138 - 120 = -258, partly beyond the street's edge at -232.
            // Vans without a curve keep their place.
            van.At(x + (7f * jolt) - (backing?.At(t) ?? 0f), RoadHeight + idling + (4f * MathF.Abs(jolt))).Turned(-7f * jolt);
            rider.At(-25f, 31f + (44f * thrown)).Turned(-18f * thrown);
        };
    }

    private static Action<float> AddBang(RectNode street)
    {
        var bang = street.Child("Bang").At(-70f, RoadHeight + 8f).Size(70f);
        bang.Icon("Sprites/Popup/bang");
        // The shift of 0.01 starts the bang just before the impact, at 0.29. It is largest at 0.33
        // and gone at 0.55.
        return t => bang.Scaled(Flash.At(t - Impact + 0.01f)).Turned(60f * t);
    }
}
