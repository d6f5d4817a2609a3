/*
 * Runs particle emitters in a headless host and checks how many particles live at given times,
 * when an effect counts as over, and where its quads are drawn. The expected counts follow from
 * burst, rate, delay and lifetime.
 */
using Vantrel.Engine.Particles;
using Vantrel.Engine.Rendering;
using Vantrel.Engine.UI;

namespace Vantrel.Engine.Tests;

public sealed class ParticleEmitterTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void AnEffectLastsAsLongAsItsSlowestLayerAndThenGoes()
    {
        var effect = Scenes.Add(new Node()).Add(new ParticleEmitter { Style = new() { Burst = 5, Lifetime = 0.2f } });
        // Emits 20 a second from 0.5 to 1 second, so ten particles, the last of which dies at
        // about 2 seconds.
        var late = new ParticleStyle { StartDelay = 0.5f, Rate = 20, Duration = 0.5f, Lifetime = 1f };
        var layer = effect.Node.AddChild("Layer").Add(new ParticleEmitter { Style = late });

        effect.PlayAndDestroy();
        _host.Step();
        Assert.Equal((5, 0), (effect.ParticleCount, layer.ParticleCount));
        _host.Run(1.2f);
        // At 1.2 seconds the burst is long gone and all ten late particles are alive. The parent
        // has none of its own but still plays, on account of its layer.
        Assert.Equal((0, 10), (effect.ParticleCount, layer.ParticleCount));
        Assert.True(effect.IsPlaying);

        // This passes 2 seconds, so the slowest layer is over and the node has been destroyed.
        _host.Run(0.9f);
        Assert.False(effect.IsAlive());
    }

    [Fact]
    public void ALoopRunsUntilItIsStopped()
    {
        var style = new ParticleStyle { Rate = 30, Loops = true, Lifetime = 0.5f };
        var smoke = Scenes.Add(new Node()).Add(new ParticleEmitter { Style = style, PlaysOnEnable = true });
        _host.Run(2f);
        smoke.Stop();
        // 30 a second living half a second make 15, give or take one at the frame edges; a plain
        // Stop leaves them alive.
        Assert.InRange(smoke.ParticleCount, 14, 16);

        smoke.Stop(clear: true);
        Assert.False(smoke.IsPlaying);
    }

    [Fact]
    public void ParticlesDrawInTheSceneOrInTheirCanvasAndStayWhereTheyWereSent()
    {
        Scenes.Add(new Node { LocalPosition = new(0, 0, -10) }).Add<Camera>();
        Scenes.Add(new Node()).Add<ParticleEmitter>().Emit(2);
        var inUi = Scenes.Add(Canvas.Create("Ui")).Child("Shine").Add<ParticleEmitter>();
        inUi.Emit(3);
        // Moved only after emitting: the particles must stay at the middle of the screen, where
        // the emitter was.
        inUi.Node.Position = Vector3.Zero;
        var list = new DrawList();

        list.Build();

        // The scene's two go to the camera's pass, the canvas's three to the overlay.
        Assert.Equal((2, 3), (list.Passes[0].TopQuads.QuadCount, list.Overlay.QuadCount));
        Assert.True(Vector2.Distance(list.Overlay.Vertices[0].Position.XY, Screen.Size / 2f) < 1f);
    }
}
