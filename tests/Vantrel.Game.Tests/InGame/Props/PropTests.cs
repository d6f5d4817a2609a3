/*
 * Checks stage props: a chicken that can be frightened, the points of a rounded spiral, and a
 * hinged chain of bones with physics. The poke runs in a whole headless game, the other scenes on
 * a bare host that each test advances with Run, and the spiral as plain arithmetic.
 */
using nkast.Aether.Physics2D.Dynamics;
using Vantrel.InGame.Props;

namespace Vantrel.Game.Tests;

public sealed class PropTests
{
    [Theory]
    [InlineData(1f, Chicken.HitTrigger)]
    [InlineData(null, "Idle")]
    public void TheChickenOfAStageCanBePokedIfThatIsAllowed(float? parameter, string state)
    {
        using var game = HeadlessGame.WithServices(MasterContent.Packaged.WithParameter("enable_chicken_punch", parameter));
        game.SkipIntroductions();
        game.EnterStage(3);
        game.Run(3f);
        var chicken = Scenes.Find<Chicken>()!;

        // The tap goes from world to screen through the camera, half a unit above the chicken's
        // position, so the game's own picking has to find it.
        game.Tap(Camera.Main!.WorldToScreen(chicken.Node.Position + (Vector3.UnitY * 0.5f)).XY);

        Assert.Equal(state, chicken._animator.CurrentState);
    }

    [Fact]
    public void TheChickenCalmsDownOnlyAfterItsLastFright()
    {
        using var host = new HeadlessHost();
        var chicken = ChickenTemplate.Build();
        Scenes.Add(chicken.Node);
        var coolDown = chicken._spawnAnimationCoolDown;

        chicken.PlaySpawnAnimation();
        host.Run(coolDown / 2f);
        chicken.PlaySpawnAnimation();
        // This is 1.4 cool-downs after the first fright but only 0.9 after the second, so eyes
        // that are still wide prove that the second fright restarted the wait.
        host.Run(coolDown * 0.9f);
        Assert.Equal(chicken._eyeShockOutScale, chicken._eyeLeftOut.LocalScale.X);

        host.Run(1f);
        Assert.Equal((Vector3.One, "Idle"), (chicken._eyeLeftOut.LocalScale, chicken._animator.CurrentState));
        Assert.Equal(0f, chicken._meshRoot.LocalPosition.Length(), tolerance: 1e-4f);
    }

    [Theory]
    [InlineData(2f, 0.7071f)]
    [InlineData(4f, 0.8409f)]
    public void ASpiralStartsInACornerAndEndsAtTheTop(float squareness, float corner)
    {
        // A corner of |x|^n + |z|^n = 1 has x = z = 2^(-1/n), which is 0.7071 for n = 2 and 0.8409
        // for n = 4. One step gives two points, and half a turn later the radius of 0.5 gives the
        // opposite corner at half size and full height.
        var points = RoundedSquareSpiralUtility.BuildPositions(1, 1f, 0.5f, turns: 0.5f, totalHeight: 3f, squareness);

        Assert.Equal(2, points.Length);
        Assert.Equal(0f, Vector3.Distance(new(corner, 0f, corner), points[0]), tolerance: 0.001f);
        Assert.Equal(0f, Vector3.Distance(new(-corner / 2f, 3f, -corner / 2f), points[1]), tolerance: 0.001f);
    }

    [Theory]
    [InlineData("bone_8", BodyType.Dynamic)]
    [InlineData("", BodyType.Static)]
    public void ADrivenBoneFollowsTheAnimationAndAFreeOneSwingsFromIt(string drivenName, BodyType type)
    {
        using var host = new HeadlessHost();
        var figure = new Node("Figure");
        var skeleton = figure.AddChild("Skeleton");
        var shoulder = skeleton.AddChild("bone_8").Add(new RigidBody2D(type, 0.1f));
        var hand = shoulder.Node.AddChild("bone_9", Vector3.UnitX)
            .Add(new RigidBody2D(BodyType.Dynamic, 0.1f) { HingedTo = shoulder });
        figure.Add(new SpriteSkinPhysicsBridge2D { _drivenBodyNames = [drivenName] });
        figure.Add<World2D>();
        Scenes.Add(figure);

        skeleton.TweenMove(new Vector3(0f, 0.2f, 0f), 0.3f);
        // The run outlasts the 0.3 second move, so the shoulder has arrived while the hand has had
        // time to fall.
        host.Run(0.5f);
        Assert.Equal(0.2f, shoulder.Node.Position.Y, tolerance: 0.01f);
        Assert.Equal(1f, Vector3.Distance(shoulder.Node.Position, hand.Node.Position), tolerance: 0.05f);
        Assert.True(hand.Node.Position.Y < -0.4f);

        // Switching the figure off and on has to put the swung hand back at its starting offset,
        // one unit along the shoulder's X axis.
        figure.SetActive(false);
        figure.SetActive(true);
        Assert.Equal(0f, Vector3.Distance(shoulder.Node.TransformPoint(Vector3.UnitX), hand.Node.Position), tolerance: 0.01f);
    }
}
