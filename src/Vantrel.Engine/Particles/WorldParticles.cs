/*
 * Turns each live particle into a textured quad spanned by the camera's right and up axes. Draw
 * picks one picture for the whole emitter, then places every particle in world space, whether its
 * position is stored in the node's units or the world's.
 */
using Vantrel.Engine.Rendering;
using Vantrel.Engine.UI;

namespace Vantrel.Engine.Particles;

/// <summary>Draws an emitter's particles in the scene, facing the camera.</summary>
internal sealed class WorldParticles : QuadRenderer
{
    /// <summary>Particles go over lines.</summary>
    private const int DrawOrder = 100;
    private const uint FewestPixels = 16;
    private const uint MostPixels = 256;

    private readonly ParticleEmitter _emitter;

    public WorldParticles(ParticleEmitter emitter) =>
        (_emitter, Order, IsAlwaysOnTop) = (emitter, DrawOrder, emitter.IsAlwaysOnTop);

    protected internal override void Draw(QuadBuffer quads, Camera camera)
    {
        if (_emitter.Particles.IsEmpty)
        {
            return;
        }

        var style = _emitter.Style;
        var (texture, low, high) = PictureFor(style, camera);
        // Only particles that follow the node keep sizes in its units; the others had its scale
        // applied when they spawned, and applying it here would count it twice.
        var scale = style.FollowsNode ? _emitter.NodeScale : 1f;
        var (screenRight, screenUp) = (camera.Node.Right * scale, camera.Node.Up * scale);
        foreach (ref readonly var particle in _emitter.Particles)
        {
            var at = style.FollowsNode ? Node.TransformPoint(particle.Position) : particle.Position;
            var axes = particle.HalfAxes(style);
            // HalfAxes answers in the flat plane of the screen, so its X and Y weigh the camera's
            // axes to give a world offset.
            var right = (screenRight * axes.Right.X) + (screenUp * axes.Right.Y);
            var up = (screenRight * axes.Up.X) + (screenUp * axes.Up.Y);
            var color = particle.ColorNow(style).PackPremultiplied();
            quads.Add(
                texture,
                clip: null,
                new QuadVertex(at - right - up, low, color),
                new QuadVertex(at - right + up, new Vector2(low.X, high.Y), color),
                new QuadVertex(at + right + up, high, color),
                new QuadVertex(at + right - up, new Vector2(high.X, low.Y), color));
        }
    }

    /// <summary>Sizes go by powers of two, so that a moving or growing emitter rasterises next to nothing.</summary>
    private AtlasRegion PictureFor(ParticleStyle style, Camera camera)
    {
        var pixels = style.Size.Max * _emitter.NodeScale * camera.PixelsPerUnitAt(Node.Position);
        // Clamping comes before rounding: 5 pixels become 16, 100 become 128 and 300 become 256.
        // Both bounds are powers of two, so rounding up cannot leave the range.
        var width = BitOperations.RoundUpToPowerOf2(Math.Clamp((uint)pixels, FewestPixels, MostPixels));
        return UiSystem.Current.PictureOf(style.Sprite, style.Sprite.Size * (width / style.Sprite.Size.X));
    }
}
