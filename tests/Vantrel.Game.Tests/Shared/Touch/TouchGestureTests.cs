/*
 * Feeds simulated pointer input to a touch area and checks which gestures come out. The
 * constructor builds a canvas with the touch component on it and enables the gestures; the tests
 * subscribe, then drag or press through the host. Flicks and drags are judged separately, so one
 * stroke can yield both, one or neither.
 */
using Direction = Shared.Utility.QVLightningTouch.Direction;

namespace Vantrel.Game.Tests;

public sealed class TouchGestureTests : IDisposable
{
    private static readonly Vector2 Start = new(270f, 480f);

    private readonly HeadlessHost _host = new();
    private readonly QVLightningTouch _touch;

    public TouchGestureTests()
    {
        _touch = Scenes.Add(Canvas.Create("Screen")).Blocker().Node.Add<QVLightningTouch>();
        _touch.EnableOnDown();
        _touch.EnableTouchUp();
        _touch.EnableFlick();
        _touch.EnableDrag();
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// 40 units left in 0.1 s is both a flick and a drag, but over 0.5 s it is too slow for a
    /// flick. The longer axis decides the direction, as with (10, 3). An exact diagonal still
    /// flicks up yet gives no drag, and 5 units is too short for either.
    /// </summary>
    [Theory]
    [InlineData(-40, 0, 0.1f, Direction.Left, Direction.Left)]
    [InlineData(-40, 0, 0.5f, null, Direction.Left)]
    [InlineData(10, 3, 0f, Direction.Right, Direction.Right)]
    [InlineData(-3, -10, 0f, Direction.Down, Direction.Down)]
    [InlineData(20, 20, 0f, Direction.Up, null)]
    [InlineData(5, 0, 0f, null, null)]
    public void AStrokeIsJudgedOnceAsFlickAndOnceAsDrag(float dx, float dy, float seconds, Direction? flick, Direction? drag)
    {
        // The elements are nullable so that an empty list gives null below, not the enum's default
        // value.
        List<Direction?> flicks = [];
        List<Direction?> drags = [];
        _touch.OnFlick.Subscribe(direction => flicks.Add(direction));
        _touch.OnDrag.Subscribe(direction => drags.Add(direction));

        _host.Drag(Start, Start + new Vector2(dx, dy), seconds);
        // SingleOrDefault throws on a second element, so a stroke reported twice fails the test
        // too.
        Assert.Equal((flick, drag), (flicks.SingleOrDefault(), drags.SingleOrDefault()));
    }

    [Fact]
    public void EachHoldIsOnePressAndReadsAsMoved()
    {
        var presses = 0;
        _touch.OnPress.Subscribe(_ => presses++);
        for (var hold = 1; hold <= 2; hold++)
        {
            _host.Pointer.Press(Start);
            _host.Run(0.5f);
            Assert.Equal(hold, presses);
            // The pointer has not moved, yet a held touch reads as Moved.
            Assert.Equal((TouchManager.ControlPhase.Moved, Start), (TouchManager.GetPhase(), TouchManager.GetPosition()));

            _host.Pointer.Release(Start);
            // Once the release has passed through the frames, the position falls back to the
            // invalid marker; the second round shows that a new hold starts cleanly.
            _host.StepFrames(2);
            Assert.Equal(TouchManager.INVAILD_POSITION, TouchManager.GetPosition());
        }
    }
}
