/*
 * Paints one quad per live particle in the node's own coordinates, reading the emitter's list and
 * style afresh on each paint.
 */
using Vantrel.Engine.UI;

namespace Vantrel.Engine.Particles;

/// <summary>Draws an emitter's particles at its place in a canvas.</summary>
internal sealed class UiParticles : Graphic
{
    private readonly ParticleEmitter _emitter;

    public UiParticles(ParticleEmitter emitter) => (_emitter, RaycastTarget) = (emitter, false);

    protected override void Paint(Painter painter)
    {
        if (_emitter.Particles.IsEmpty)
        {
            return;
        }

        var style = _emitter.Style;
        var picture = painter.PictureOf(style.Sprite, style.Sprite.Size * (style.Size.Max / style.Sprite.Size.X));
        // Particles that do not follow the node were spawned with sizes in world units, so this
        // takes the node's scale out again: at scale 2, a size of 10 is stored as 20 and drawn as
        // 10.
        var scale = style.FollowsNode ? 1f : 1f / _emitter.NodeScale;
        foreach (ref readonly var particle in _emitter.Particles)
        {
            var at = (style.FollowsNode ? particle.Position : Node.InverseTransformPoint(particle.Position)).XY;
            var (right, up) = particle.HalfAxes(style);
            (right, up) = (right * scale, up * scale);
            var quad = new Quad2D(at - right - up, at - right + up, at + right + up, at + right - up);
            painter.Draw(picture, quad, particle.ColorNow(style));
        }
    }
}
