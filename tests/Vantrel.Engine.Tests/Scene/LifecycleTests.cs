/*
 * Follows components and nodes through a headless host from joining the world to their
 * destruction, across scene loads and halts. A probe component logs each hook it receives, so a
 * test compares the log with the expected order. Destroying and loading only take effect in a
 * later step, which is why the tests look both before and after stepping the host.
 */
using R3;

namespace Vantrel.Engine.Tests;

public sealed class LifecycleTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void HooksRunInOrderFromJoiningTheWorldToADeferredDestroy()
    {
        // A node outside the world runs no hook, not even the one for creation.
        var probe = new Node().Add<Probe>();
        Assert.Empty(probe.Calls);

        Scenes.Add(probe.Node);
        Disposable.Create(() => probe.Calls.Add("untied")).AddTo(probe);
        _host.Step();
        probe.Node.Destroy();
        // A second call must not run the hooks for disabling and destroying twice.
        probe.Node.Destroy();
        Assert.True(probe.IsAlive());
        _host.StepFrames(2);

        Assert.False(probe.IsAlive());
        // The second "update" belongs to the frame that carries out the destruction. What is tied
        // to the probe ends after its own destroy hook.
        Assert.Equal(["create", "enable", "start", "update", "update", "disable", "destroy", "untied"], probe.Calls);
    }

    [Fact]
    public void EveryDestroyHookBelowIsHeardBeforeAnySubscriptionEnds()
    {
        // Like a stack of popups that hears each popup's last message, on an object that is destroyed with them.
        var stack = Scenes.Add(new Node("Stack")).Add<Probe>();
        var popup = stack.Node.AddChild("Popup").Add<Probe>();
        var hidden = new Subject<string>();
        List<string> heard = [];
        // Tied to the parent, whose destroy hook runs first, and still it has to hear the popup's
        // message after that.
        hidden.Subscribe(heard.Add).AddTo(stack);
        stack.Destroyed = () => hidden.OnNext("stack");
        popup.Destroyed = () => hidden.OnNext("popup");

        stack.Node.Destroy();
        _host.Step();

        // By now the subscription has ended, so this is not heard.
        hidden.OnNext("after");
        Assert.Equal(["stack", "popup"], heard);
    }

    [Fact]
    public void AnObjectThatWasNeverActiveRunsNoHookButStillEndsWhatIsTiedToIt()
    {
        var parent = Scenes.Add(new Node());
        // Switched off before the child is added, so the probe is never active in the world.
        parent.SetActive(false);
        var probe = parent.AddChild("Child").Add<Probe>();
        // Taken before the destruction, so that the test can see it being cancelled.
        var token = probe.DestroyToken;
        Disposable.Create(() => probe.Calls.Add("untied")).AddTo(probe.Node);

        parent.Destroy();
        _host.Step();

        Assert.True(token.IsCancellationRequested);
        Assert.Equal(["untied"], probe.Calls);
    }

    [Fact]
    public void ASceneLoadSwitchesOnTheNextFrameAndSparesKeptObjects()
    {
        Templates.RegisterScene("Next", () => new Node("Arrived"));
        var old = Scenes.Add(new Node());
        // Keeping the child makes it a root of its own, so it does not go down with its old
        // parent.
        var kept = Scenes.Keep(old.AddChild("Kept"));

        var loaded = Scenes.Load("Next");
        // The load has only been asked for; the old scene lives until the next step.
        Assert.True(old.IsAlive());
        _host.Step();

        Assert.True(loaded.IsCompletedSuccessfully);
        Assert.False(old.IsAlive());
        Assert.True(kept.ActiveInHierarchy);
        Assert.Equal(["Kept", "Arrived"], Scenes.Roots.Select(root => root.Name));
    }

    [Fact]
    public void AHaltStopsEverythingButItsOverlay()
    {
        var game = Scenes.Add(new Node()).Add<Probe>();
        var overlay = Scenes.Add(new Node()).Add<Probe>();
        // The wait runs on game time, so a halted second does not complete its tenth of one.
        var wait = Wait.Seconds(0.1f);

        _host.Halt(overlay.Node);
        _host.Run(1f);

        Assert.DoesNotContain("update", game.Calls);
        Assert.Contains("update", overlay.Calls);
        Assert.False(wait.IsCompleted);

        // Destroying the overlay lifts the halt, and 0.2 seconds are then enough for the wait.
        overlay.Node.Destroy();
        _host.Run(0.2f);
        Assert.True(wait.IsCompleted);
    }

    /// <summary>
    /// Logs its hooks in the order they run. A test can set Destroyed to act from within the
    /// destroy hook.
    /// </summary>
    private sealed class Probe : Component
    {
        public List<string> Calls { get; } = [];

        protected override void OnCreate() => Calls.Add("create");

        protected override void OnEnable() => Calls.Add("enable");

        protected override void OnStart() => Calls.Add("start");

        protected override void OnUpdate() => Calls.Add("update");

        protected override void OnDisable() => Calls.Add("disable");

        public Action? Destroyed { get; set; }

        protected override void OnDestroy()
        {
            Calls.Add("destroy");
            Destroyed?.Invoke();
        }
    }
}
