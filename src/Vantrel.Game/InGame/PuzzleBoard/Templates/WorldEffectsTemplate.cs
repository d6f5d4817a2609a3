/*
 * Builds a WorldEffects node with two bursts under it and hands their emitters to an
 * InGameWorldEffectView. The solve burst is confetti with a child emitter of sparkles, and the
 * clear burst is sparkles alone. Build only reads the two shared styles, so each call gives a new
 * tree with the same look.
 */
namespace Vantrel.InGame;

/// <summary>The bursts that celebrate a full van and an opened slot.</summary>
public static class WorldEffectsTemplate
{
    private static readonly ParticleStyle Confetti = new()
    {
        Sprite = ParticleShapes.Confetti,
        Colors = [Color.Hex(0xFF4D5A), Color.Hex(0x2F9BFF), Color.Hex(0xFFD23F), Color.Hex(0x35D07F), Color.Hex(0xA45CFF)],
        Burst = 26,
        Lifetime = (0.6f, 1f),
        Size = (0.16f, 0.26f),
        Speed = (5, 11),
        Spread = 50,
        Gravity = 11,
        Drag = 2.6f,
        Angle = (0, 360),
        Spin = (-420, 420),
        Flutters = true,
    };

    private static readonly ParticleStyle Sparkles = new()
    {
        Sprite = ParticleShapes.Sparkle,
        Colors = [Color.White, Color.Hex(0xFFE98A)],
        Burst = 10,
        Lifetime = (0.35f, 0.6f),
        Size = (0.3f, 0.55f),
        Speed = (2.5f, 5),
        Drag = 4,
        Spin = (-180, 180),
    };

    public static InGameWorldEffectView Build()
    {
        var root = new Node("WorldEffects");
        var solve = root.AddChild("Solve").Add(new ParticleEmitter { Style = Confetti });
        solve.Node.AddChild("Sparkles").Add(new ParticleEmitter { Style = Sparkles });
        // The with expression copies the style, so 16 sparkles burst here while those under the
        // confetti stay at 10.
        return root.Add(new InGameWorldEffectView
        {
            _containerSolveParticle = solve,
            _containerClearParticle = root.AddChild("Clear").Add(new ParticleEmitter { Style = Sparkles with { Burst = 16 } }),
        });
    }
}
