/*
 * Checks tweens and sequences on one node that the constructor puts into a scene. A test starts an
 * animation, runs the host for a stretch of game time and compares the node's pose with the value
 * due at that moment. Logged hooks a tween's start, completion and kill into a shared log, which
 * shows the order of events as well as whether they came. A lone tween runs by itself, while a
 * sequence waits for Play.
 */
using Vantrel.Engine.Tweens;

namespace Vantrel.Engine.Tests;

public sealed class TweenTests : IDisposable
{
    private const float Tolerance = 0.001f;

    private readonly HeadlessHost _host = new();
    private readonly List<string> _log = [];
    private readonly Node _node = new();

    public TweenTests() => Scenes.Add(_node);

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Back eases leave the range from 0 to 1, so At must not clamp its result. The two bounce rows
    /// fall into different arcs of that curve.
    /// </summary>
    [Theory]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutCubic, 0.25f, 0.0625f)]
    [InlineData(Ease.InSine, 0.5f, 0.2929f)]
    [InlineData(Ease.OutBack, 0.5f, 1.0877f)]
    [InlineData(Ease.InOutBack, 0.25f, -0.0997f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.7656f)]
    [InlineData(Ease.OutBounce, 0.95f, 0.9845f)]
    public void EasesFollowThePublishedCurves(Ease ease, float progress, float expected) =>
        Assert.Equal(expected, ease.At(progress), Tolerance);

    [Fact]
    public void ATweenAppliesItsFromValueAtOnceAndRunsAfterItsDelay()
    {
        Logged(_node.TweenScale(3, 1).From(Vector3.Zero).WithEase(Ease.Linear).WithDelay(1));

        _host.Run(0.9f);
        Assert.Equal(Vector3.Zero, _node.LocalScale);
        Assert.Empty(_log);
        // At 1.5 seconds the delay of 1 is over and half of the tween's second has passed: half of
        // 3 is 1.5. Until the delay ended, even the start hook stayed silent.
        _host.Run(0.6f);
        Assert.Equal(1.5f, _node.LocalScale.X, Tolerance);
        _host.Run(0.5f);
        Assert.Equal(new Vector3(3), _node.LocalScale);
        Assert.Equal(["start", "complete", "kill"], _log);
    }

    [Fact]
    public void ASequenceWaitsForPlayAndEachStepStartsWhereTheLastEnded()
    {
        var sequence = new Sequence()
            .AppendCallback(() => _log.Add("first"))
            .Append(_node.TweenMove(Vector3.UnitX, 1))
            .AppendCallback(() => _log.Add($"at {_node.Position.X}"))
            .Append(new Sequence().Append(_node.TweenMove(new Vector3(3, 0, 0), 1).WithEase(Ease.Linear)))
            .Join(_node.TweenScale(2, 0.5f));

        _host.Run(1);
        Assert.Equal(Vector3.Zero, _node.Position);
        sequence.Play();
        _host.Run(1.5f);
        Assert.Equal(2, _node.Position.X, Tolerance);
        Assert.Equal(2, _node.LocalScale.X, Tolerance);
        Assert.Equal(["first", "at 1"], _log);
    }

    [Theory]
    [InlineData(LoopMode.Restart, 0.5f, 2)]
    [InlineData(LoopMode.Yoyo, 1.5f, 0)]
    public void ALoopingSequenceRestartsOrPlaysBack(LoopMode mode, float quarterIntoSecondPass, float end)
    {
        new Sequence()
            .Append(_node.TweenLocalMoveY(1, 1).WithEase(Ease.Linear))
            .Append(_node.TweenLocalMoveY(2, 1).WithEase(Ease.Linear))
            .WithLoops(2, mode)
            .Play();

        // A pass lasts 2 seconds, so this is 0.5 into the second one: Restart climbs from 0 to
        // 0.5, Yoyo comes down from 2 to 1.5.
        _host.Run(2.5f);
        Assert.Equal(quarterIntoSecondPass, _node.LocalPosition.Y, Tolerance);
        _host.Run(2);
        Assert.Equal(end, _node.LocalPosition.Y);
    }

    [Fact]
    public void CompletingJumpsToTheEndAndDestroyingOnlyKills()
    {
        // The hooks are added after Play and still see the start. Complete skips the delay of 1 as
        // well as the 5 seconds of the move.
        Logged(new Sequence().Append(_node.TweenMove(Vector3.One, 5)).WithDelay(1).Play()).Complete();
        Assert.Equal(Vector3.One, _node.Position);

        var wait = Logged(_node.TweenMove(Vector3.Zero, 5)).WaitAsync();
        _node.Destroy();
        _host.StepFrames(2);
        // A wait ends normally when its tween is killed along with the node; only cancelling its
        // own token, as in the next test, makes it cancelled.
        Assert.True(wait.IsCompletedSuccessfully);
        Assert.Equal(["start", "complete", "kill", "start", "kill"], _log);
    }

    [Fact]
    public void CancellingAWaitKillsTheTween()
    {
        using var cancellation = new CancellationTokenSource();
        var tween = _node.TweenMove(Vector3.One, 5);
        var wait = tween.WaitAsync(cancellation.Token);

        cancellation.Cancel();
        _host.Step();
        Assert.False(tween.IsActive);
        Assert.True(wait.IsCanceled);
    }

    [Fact]
    public void AnErrorEndsOnlyItsOwnTweenAndUnscaledOnesIgnoreTheTimeScale()
    {
        // Errors are then collected for TakeErrors instead of being thrown out of the run.
        _host.FailsOnError = false;
        Clock.TimeScale = 0;
        // The callback stands at the very beginning, so it is reached although scaled time does
        // not move.
        Logged(new Sequence().AppendCallback(() => throw new InvalidOperationException()).AppendInterval(1).Play());
        _node.TweenMove(Vector3.One, 1).Unscaled();
        _node.TweenScale(2, 1);

        _host.Run(1);
        Assert.Single(_host.TakeErrors());
        Assert.Equal(["start", "kill"], _log);
        Assert.Equal((Vector3.One, Vector3.One), (_node.Position, _node.LocalScale));
    }

    [Fact]
    public void APathIsTravelledAtConstantSpeedFacingAhead()
    {
        // The path starts at the node, at 0, and is 1 + 0 + 3 = 4 long. After 2 of its 4 seconds
        // the node has gone 2 units and stands at (1, 0, 1). The repeated point has no length and
        // may take no time. At the end nothing lies ahead to look at, yet the last direction must
        // hold.
        _node.TweenPath([Vector3.UnitZ, Vector3.UnitZ, new Vector3(3, 0, 1)], 4, lookAhead: 0.05f);

        _host.Run(2);
        Assert.Equal(0, Vector3.Distance(new Vector3(1, 0, 1), _node.Position), Tolerance);
        _host.Run(2);
        Assert.Equal(1, _node.Forward.X, Tolerance);
    }

    [Fact]
    public void APunchReachesItsStrengthAndLikeAShakeEndsWhereItBegan()
    {
        var widest = 0f;
        _node.TweenPunchScale(Vector3.One, 1, vibrato: 4);
        _node.TweenShakePosition(1, 1);

        // The peak falls between start and end, so the scale is sampled frame by frame. It should
        // reach 1 + 1 = 2.
        while (Clock.Time < 1)
        {
            _host.Step();
            widest = MathF.Max(widest, _node.LocalScale.X);
        }

        Assert.Equal(2, widest, 0.02f);
        Assert.Equal((Vector3.Zero, Vector3.One), (_node.Position, _node.LocalScale));
    }

    /// <summary>
    /// Returns the tween, so a test can go on chaining or complete it at once.
    /// </summary>
    private Tween Logged(Tween tween) =>
        tween.OnStart(() => _log.Add("start")).OnComplete(() => _log.Add("complete")).OnKill(() => _log.Add("kill"));
}
