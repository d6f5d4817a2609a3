using Silk.NET.OpenGL;
using Vantrel.Desktop.Rendering;
using Xunit.Abstractions;

namespace Vantrel.Desktop.Tests;

/// <summary>Runs by itself, since it weighs the whole process's heap.</summary>
[Trait("Category", "Slow")]
[Collection(nameof(LeakTests))]
public sealed class LeakTests : IClassFixture<VirtualDisplay>, IDisposable
{
    private const int Laps = 10;
    private const int HeapNoiseBytes = 1_000_000;

    /// <summary>With the level that is cleared and the one after it, a lap is five loads.</summary>
    private static readonly int[] Levels = [36, 42, 100];

    private readonly ITestOutputHelper _output;
    private readonly GameWindow _window;
    private readonly Renderer _renderer;
    private readonly HeadlessGame _game;
    private readonly DrawList _list = new();

    public LeakTests(VirtualDisplay display, ITestOutputHelper output)
    {
        _output = output;
        _window = display.OpenHiddenWindow();
        _renderer = new Renderer(_window);
        _game = HeadlessGame.WithServices(new GameOptions { Master = HomeDriving.NoGreetings, ScreenSize = (270, 480) });
        _game.SkipIntroductions();
    }

    public void Dispose()
    {
        _game.Dispose();
        _renderer.Dispose();
        _window.Dispose();
    }

    [Fact]
    public void FiftyLevelLoadsWithHomeVisitsLeaveNothingBehind()
    {
        var before = CountAfter(laps: 2);
        var after = CountAfter(Laps);

        _output.WriteLine($"Before: {before}\nAfter: {after}");

        // Subscriptions are objects too. Whatever is left behind even once a lap shows above the pools' small changes.
        var grown = after.Objects
            .Select(kind => (Type: kind.Key, Growth: kind.Value - before.Objects.GetValueOrDefault(kind.Key)))
            .Where(kind => kind.Growth >= Laps)
            .ToList();
        Assert.True(grown.Count == 0, $"These have grown in number:\n{string.Join('\n', grown)}");
        Assert.InRange(after.GlObjects, 1, before.GlObjects);
        Assert.InRange(after.HeapBytes, 1, before.HeapBytes + HeapNoiseBytes);
    }

    private Stock CountAfter(int laps)
    {
        for (var lap = 0; lap < laps; lap++)
        {
            PlayLap();
        }

        LetCachesExpire();
        var objects = ObjectCensus.ReachableFrom(_game, _list, _renderer);
        return new Stock(objects, CountGlObjects(), GC.GetTotalMemory(forceFullCollection: true));
    }

    private void PlayLap()
    {
        // These are left in mid-play, with vans and pieces on the move.
        foreach (var level in Levels)
        {
            _game.Play(_game.EnterStage(level), taps: 3);
            Draw();
        }

        var first = _game.EnterStage(1);
        _game.Play(first);
        var next = _game.AwaitPopup<InGameClearPopupBase>()._nextBtn!;
        _game.RunUntil(next.IsReachable);
        Draw();
        _game.Click(next);
        _game.AwaitStage(first);

        var home = _game.OpenHome(stage: Levels[0]);
        Draw();
        _game.TurnTo(home, PanelType.Shop);
        Draw();
    }

    private void Draw()
    {
        _list.Build();
        _renderer.DrawToWindow(_list);
    }

    /// <summary>Meshes outstay their last use by some seconds. Most of these frames are drawn blank, to save time.</summary>
    private void LetCachesExpire()
    {
        var blank = new DrawList();
        for (var frame = 1; frame <= 700; frame++)
        {
            _game.Step();
            _list.Build();
            _renderer.DrawToWindow(frame % 100 == 0 ? _list : blank);
        }
    }

    /// <summary>Asks the driver, so that an object which the renderer has lost track of counts too.</summary>
    private int CountGlObjects()
    {
        const int Names = 50_000;
        GL gl = _window.Gl;
        Func<uint, bool>[] kinds = [gl.IsBuffer, gl.IsTexture, gl.IsVertexArray, gl.IsFramebuffer, gl.IsRenderbuffer];
        return kinds.Sum(isOfKind => Enumerable.Range(1, Names).Count(name => isOfKind((uint)name)));
    }

    private sealed record Stock(Dictionary<Type, int> Objects, int GlObjects, long HeapBytes)
    {
        public override string ToString() => $"{Objects.Values.Sum()} objects, {GlObjects} GL objects, {HeapBytes} bytes";
    }
}

/// <summary>
/// Apart from the class, since the runner makes a definition's class fixtures once more for each class of its
/// collection: as its own definition, the class had a second display, which nothing closed.
/// </summary>
[CollectionDefinition(nameof(LeakTests), DisableParallelization = true)]
public sealed class LeakTestsCollection;
