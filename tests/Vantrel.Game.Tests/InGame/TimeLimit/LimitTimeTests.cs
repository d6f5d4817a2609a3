/*
 * Checks what AddTime does to a ten-second countdown in each of its states.
 */
using State = Shared.Timer.CountDownTimer.State;

namespace Vantrel.Game.Tests;

public class LimitTimeTests
{
    /// <summary>
    /// After 6.3 seconds 3.7 are left, of which 3 whole ones count: 3 + 5 = 8. A completed clock
    /// has 0 + 5, an unstarted one 10 + 5. Stopped and completed clocks start running again.
    /// </summary>
    [Theory]
    [InlineData(State.Ready, 15, State.Ready)]
    [InlineData(State.Running, 8, State.Running)]
    [InlineData(State.Paused, 8, State.Paused)]
    [InlineData(State.Stop, 8, State.Running)]
    [InlineData(State.Completed, 5, State.Running)]
    public void AddedTimeJoinsTheWholeSecondsThatAreLeft(State before, long total, State after)
    {
        using var game = HeadlessGame.WithServices();
        using var clock = new LimitTimeModel(10, enable: true);
        if (before != State.Ready)
        {
            clock.StartCountDown();
            game.Run(before == State.Completed ? 11f : 6.3f);
            clock.SetPause(before == State.Paused);
        }

        if (before == State.Stop)
        {
            clock.Stop();
        }

        // A negative amount is ignored; otherwise the total below would be too small.
        clock.AddTime(-1);
        Assert.Equal(before, clock.CurrentState.CurrentValue);
        clock.AddTime(5);

        Assert.Equal((total, after), (clock.TotalTime, clock.CurrentState.CurrentValue));
    }
}
