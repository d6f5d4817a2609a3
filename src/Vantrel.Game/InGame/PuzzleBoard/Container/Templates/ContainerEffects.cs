/*
 * Holds the particle looks of the vans as shared styles and turns them into emitters. Bump and
 * Solve are templates that Layered composes from two styles each, and PlayOnce spawns a copy of
 * such a template at a point. The Add methods instead attach a lasting emitter to a node of a van,
 * and the van's container plays it. Static initialisers run from top to bottom, so colours and
 * curves must stay above the styles, and the styles above the two templates.
 */
namespace Vantrel.InGame;

/// <summary>The particles of the vans.</summary>
public static class ContainerEffects
{
    private static readonly Color[] Golds = [Color.Hex(0xFFD23F), Color.Hex(0xFFE98A), Color.Hex(0xFFA41F)];
    /// <summary>
    /// Shared by the shockwave and the dust as size over life. A shockwave of size 1.3 starts at
    /// 0.52, reaches 1.17 after 40% of its life and ends at 1.3.
    /// </summary>
    private static readonly Curve Swell = new((0, 0.4f), (0.4f, 0.9f), (1, 1));
    private static readonly Curve FadeOut = new((0, 0.9f), (1, 0));

    private static readonly ParticleStyle Shockwave = new()
    {
        Sprite = ParticleShapes.Ring,
        Burst = 1,
        Lifetime = 0.28f,
        Size = 1.3f,
        SizeOverLife = Swell,
        AlphaOverLife = FadeOut,
    };

    private static readonly ParticleStyle Stars = new()
    {
        Sprite = ParticleShapes.Star,
        Colors = Golds,
        Burst = 6,
        Lifetime = (0.35f, 0.5f),
        Size = (0.24f, 0.4f),
        Speed = (3.5f, 5.5f),
        Spread = 95,
        Drag = 6,
        Gravity = 3,
        Angle = (0, 360),
        Spin = (-360, 360),
    };

    private static readonly ParticleStyle Glitter = new()
    {
        Sprite = ParticleShapes.Sparkle,
        Colors = [Color.White, Golds[1]],
        Burst = 10,
        Lifetime = (0.35f, 0.65f),
        Size = (0.3f, 0.6f),
        Area = new Vector3(1.2f, 0.4f, 2),
        Speed = (0.5f, 1.6f),
        Spread = 35,
    };

    /// <summary>
    /// Loops at a steady rate where the other styles burst. At 70 puffs a second, each living about
    /// 0.27 seconds, some 19 are in the air at once.
    /// </summary>
    private static readonly ParticleStyle Dust = new()
    {
        Sprite = ParticleShapes.Puff,
        Colors = [Color.White, Color.Hex(0xEEF1FA)],
        Rate = 70,
        Loops = true,
        Lifetime = (0.2f, 0.34f),
        Size = (0.4f, 0.58f),
        SizeOverLife = Swell,
        AlphaOverLife = FadeOut,
        Area = new Vector3(0.35f, 0.05f, 0.35f),
        Speed = (0.3f, 0.9f),
        Spread = 60,
        Angle = (0, 360),
    };

    /// <summary>Where a blocked van hits another.</summary>
    public static Template<ParticleEmitter> Bump { get; } = Layered("Bump", Shockwave, Stars);

    /// <summary>Over a van that is full, or a slot that has opened.</summary>
    public static Template<ParticleEmitter> Solve { get; } =
        Layered("Solve", Shockwave with { Size = 3, Lifetime = 0.4f }, Glitter);

    /// <summary>Plays a copy of an effect, which then removes itself.</summary>
    public static void PlayOnce(this Template<ParticleEmitter> effect, Vector3 position) =>
        effect.Instantiate(position, Quaternion.Identity).PlayAndDestroy();

    public static ParticleEmitter AddDust(Node node) => node.Add(new ParticleEmitter { Style = Dust, IsAlwaysOnTop = false });

    /// <summary>
    /// The with expression copies the style, so the Glitter that Solve uses keeps its own numbers.
    /// Halving the area gives 0.6 by 0.2 by 1.
    /// </summary>
    public static ParticleEmitter AddShuffle(Node node) =>
        node.Add(new ParticleEmitter { Style = Glitter with { Burst = 2, Size = (0.25f, 0.45f), Area = Glitter.Area / 2 } });

    /// <summary>A cross face that pops up over a van with nowhere to go.</summary>
    public static ParticleEmitter AddHuff(Node node) => node.Add(new ParticleEmitter
    {
        Style = new ParticleStyle
        {
            Sprite = Sprite.Require("Sprites/Container/huff"),
            Burst = 1,
            Lifetime = 0.8f,
            Size = 0.62f,
            Speed = 3.5f,
            Spread = 0,
            Drag = 5,
            Angle = -10,
            Spin = 25,
        },
    });

    /// <summary>
    /// The lambda builds new nodes on each run. It returns the emitter on the top node, which is
    /// the one PlayOnce gets; the front layer hangs below it as a child.
    /// </summary>
    private static Template<ParticleEmitter> Layered(string name, ParticleStyle back, ParticleStyle front) => new(() =>
    {
        var node = new Node(name);
        node.AddChild("Front").Add(new ParticleEmitter { Style = front });
        return node.Add(new ParticleEmitter { Style = back });
    });
}
