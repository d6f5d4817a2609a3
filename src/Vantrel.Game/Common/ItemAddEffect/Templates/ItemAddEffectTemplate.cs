/*
 * Supplies the fly-in player with recipes for its coin and heart swarms. Build stores only
 * factories. ItemAddEffectVM instantiates a swarm when it first needs that type at a destination,
 * and the swarm creates its icons on its first play.
 */
namespace Vantrel.Common;

/// <summary>The fly-in player with its swarms of coins and hearts.</summary>
internal static class ItemAddEffectTemplate
{
    private const float IconSize = 68f;

    public static ItemAddEffectVM Build(Node node) => node.Add(new ItemAddEffectVM
    {
        _coinEffectPrefab = new Template<ItemAddEffect>(() => Swarm("CoinFlyIn", Coin, count: 12, Palette.Gold)),
        _heartEffectPrefab = new Template<ItemAddEffect>(() => Swarm("HeartFlyIn", Heart, count: 5, Palette.Pink)),
    });

    /// <summary>
    /// An icon waits up to 0.4 seconds, recoils for 0.3, pauses for 0.04 and flies for 0.42, so it
    /// lands 0.76 to 1.16 seconds after the start. Only the first icon sounds as it appears, while
    /// landings sound whenever 0.06 seconds have passed since the last sound.
    /// </summary>
    private static ItemAddEffect Swarm(string name, Func<Node> icon, int count, Color color)
    {
        var root = new RectNode(name).Stretch().SortedAt(UiOrder.FlyIn);
        var twinkle = Twinkles.Style(color, count: 5, reach: 60f);
        return root.Add(new ItemAddEffect
        {
            _iconPrefab = new Template(icon),
            _coinCount = count,
            _appearPointRandom = new Vector2(120f, 80f),
            _curve = true,
            _kickbackParam = new TweenParam { Dur = 0.3f, Delay = 0.4f, Ease = Ease.OutBack },
            _inhaleParam = new TweenParam { Dur = 0.42f, Delay = 0.04f, Ease = Ease.InCubic },
            _iconPunchScaleParam = new TweenParam { Val = 0.28f, Dur = 0.1f },
            _playGetSE = true,
            _playInhaleSE = true,
            _multiPlayInhaleSE = true,
            _seDelay = 0.06f,
            _shineEffect = root.Child("Shine").Add(new ParticleEmitter { Style = twinkle }),
            _onStartShineEffect = root.Child("StartShine").Add(new ParticleEmitter { Style = twinkle }),
        });
    }

    private static Node Coin()
    {
        // The narrowest width of the turning coin, reached at t = 0.5, so that it does not vanish
        // edge-on.
        const float Thickness = 0.18f;
        var node = new RectNode("Coin").Size(IconSize);
        var face = node.Child("Face").Stretch().Icon(Icons.Coin).Node;
        // Turns the face and not the root, whose scale ItemAddEffect animates. The state name must
        // match the one that ItemAddEffect plays.
        node.Add(new Animator().Loop("Loop", 0.45f, t =>
            face.LocalScale = new Vector3(float.Lerp(Thickness, 1f, MathF.Abs(MathF.Cos(t * MathF.PI))), 1f, 1f)));
        return node;
    }

    /// <summary>
    /// Has no animator, so ItemAddEffect skips the loop for it.
    /// </summary>
    private static Node Heart() => new RectNode("Heart").Size(IconSize).Icon(Icons.Heart).Node;
}
