using Vantrel.Engine.Splines;

namespace Vantrel.InGame.Props;

/// <summary>Finds the chicken its place in a stage, and has every van that drives off give it a fright.</summary>
public sealed class ChickenYard : Component
{
    /// <summary>The room that the chicken needs round its place.</summary>
    public const float Radius = 0.6f;

    private const float BeltReach = 0.8f;
    private const float BeltSampleStep = 0.3f;

    /// <summary>As (x, z), the best first: beside the belts, or before the car park, where no belt comes.</summary>
    public static IReadOnlyList<Vector2> Places { get; } = [new(4.45f, 4.4f), new(-4.45f, 4.4f), new(5f, -10.6f)];

    public required Chicken Chicken { get; init; }

    public void SettleBeside(IReadOnlyList<Spline> belts)
    {
        var place = Places.FirstOrDefault(place => belts.All(belt => PassesBy(belt, BoardPlan.OnGround(place))), Places[^1]);
        Node.LocalPosition = BoardPlan.OnGround(place);
    }

    protected override void OnStart()
    {
        Chicken.Init();
        MessageBroker.Receive<OnContainerSolvedMessage>().Subscribe(_ => Chicken.PlaySpawnAnimation()).AddTo(this);
    }

    private static bool PassesBy(Spline belt, Vector3 place) => Enumerable.Range(0, Maths.CeilToInt(belt.Length / BeltSampleStep))
        .All(step => Vector3.Distance(belt.SampleAtDistance(step * BeltSampleStep).Position, place) > BeltReach + Radius);
}
