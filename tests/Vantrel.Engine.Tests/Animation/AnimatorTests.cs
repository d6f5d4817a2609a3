/*
 * Steps a headless host with an animator that has a one-second loop, "Idle", and two half-second
 * one-shots. The states all write to the same field, so it holds the progress of whichever state
 * was shown last.
 */
using Vantrel.Engine.Animation;

namespace Vantrel.Engine.Tests;

public sealed class AnimatorTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly Animator _animator;
    private float _progress;

    public AnimatorTests()
    {
        var node = new Node();
        _animator = node.Add(new Animator { DefaultState = "Idle" }
            .Loop("Idle", 1, t => _progress = t)
            .State("Show", 0.5f, t => _progress = t)
            .State("Hit", 0.5f, t => _progress = t, next: "Idle")
            .OnTrigger("Ouch", play: "Hit")
            .OnBool("IsShown", true, play: "Show"));
        Scenes.Add(node);
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void TimeRunsPastOneWhileALoopWrapsAndAOneShotHolds()
    {
        _host.Run(1.25f);
        // After 1.25 seconds of a one-second loop the time reads 1.25, while the callback gets the
        // wrapped 0.25.
        Assert.Equal(1.25f, _animator.NormalizedTime, 0.02f);
        Assert.Equal(0.25f, _progress, 0.02f);

        _animator.SetBool("IsShown", true);
        // The new state is shown at its start within SetBool, without waiting for a step.
        Assert.Equal(0, _progress);
        _host.Run(1);
        // Setting the value it already has must not restart "Show": one second over half a second
        // still reads 2.
        _animator.SetBool("IsShown", true);
        Assert.Equal(2, _animator.NormalizedTime, 0.02f);
        Assert.Equal(1, _progress);
    }

    [Fact]
    public void AStateShowsItsEndForAFrameBeforeTheNextOneStarts()
    {
        _animator.SetTrigger("Ouch");

        _host.RunUntil(() => _animator.NormalizedTime >= 1);
        Assert.Equal("Hit", _animator.CurrentState);
        // "Hit" stays current on the frame that reaches its end, and only the next step follows it
        // to "Idle".
        _host.Step();
        Assert.Equal("Idle", _animator.CurrentState);
    }
}
