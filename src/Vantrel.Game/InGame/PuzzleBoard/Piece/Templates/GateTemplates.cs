namespace Vantrel.InGame;

/// <summary>Red and white barriers, for the feeders and the lanes.</summary>
public static class GateTemplates
{
    private const float PivotHeight = 0.36f;
    private const float BarRadius = 0.055f;
    private const float FeederSpan = ConveyorTemplates.BeltWidth + 0.2f;
    private const float LaneSpan = 1f;

    private static readonly Mesh Post = new MeshBuilder()
        .RoundedBox(new(0, 0.17f, 0), new(0.24f, 0.34f, 0.24f), 0.06f, Palette.DeepBlue, edgeSegments: 2)
        .Sphere(new(0, PivotHeight, 0), 0.125f, BeltLooks.Hazard, segments: 10)
        .Build();

    private static readonly Mesh FeederBar = Bar(FeederSpan, stripes: 7);
    private static readonly Mesh LaneBar = Bar(LaneSpan, stripes: 5);

    /// <summary>Its sign shows a stop mark while it is closed, and the pieces until it closes while it is open.</summary>
    [Template("Prefabs/InGame/PieceServerGate")]
    public static PieceServerGateVM Feeder()
    {
        var (root, meshRoot, bar) = Barrier(FeederSpan, FeederBar);
        var sign = root.AddChild("Sign", Vector3.Up * 0.55f);
        var spinner = sign.AddChild("Spinner");
        return root.Add(new PieceServerGateVM
        {
            _meshRoot = meshRoot,
            _rotRoot = bar,
            _textRoot = sign,
            _signRotRoot = spinner,
            _remainingPieceCountText = GimmickSigns.Counter(spinner, "Sprites/Gimmick/gate_open"),
            _closeIcon = GimmickSigns.Sign(spinner, "Sprites/Gimmick/gate_closed"),
            _openLocalRotationOffset = new Vector3(-80, 0, 0),
            _splineDistanceOffset = -0.08f,
        });
    }

    /// <summary>Its sign shows the length of the queue while it is open.</summary>
    public static PieceServerGateVM Lane()
    {
        var (root, meshRoot, bar) = Barrier(LaneSpan, LaneBar);
        var sign = root.AddChild("Sign", Vector3.Up * 0.9f);
        return root.Add(new PieceServerGateVM
        {
            _meshRoot = meshRoot,
            _rotRoot = bar,
            _textRoot = sign,
            _remainingPieceCountText = GimmickSigns.Counter(sign, "Sprites/Gimmick/counter"),
            _openLocalRotationOffset = new Vector3(-80, 0, 0),

            // The head of the queue stands right at the bar, and is through it in a tenth of a second.
            _rotateDuration = 0.08f,
        });
    }

    private static (Node Root, Node MeshRoot, Node Bar) Barrier(float span, Mesh barMesh)
    {
        var root = new Node("Gate");
        var meshRoot = root.AddChild("Barrier");
        var post = meshRoot.AddChild("Post", Vector3.Back * (span / 2));
        var bar = post.AddChild("Bar", Vector3.Up * PivotHeight);
        post.Add(new MeshRenderer { Mesh = Post });
        bar.Add(new MeshRenderer { Mesh = barMesh });
        return (root, meshRoot, bar);
    }

    private static Mesh Bar(float length, int stripes)
    {
        var builder = new MeshBuilder().Sphere(Vector3.Forward * length, BarRadius, Palette.Red, segments: 8);
        var step = Vector3.Forward * (length / stripes);
        for (var i = 0; i < stripes; i++)
        {
            builder.Cylinder(step * i, step * (i + 1), BarRadius, i % 2 == 0 ? Palette.Red : Color.White, segments: 8);
        }

        return builder.Build();
    }
}
