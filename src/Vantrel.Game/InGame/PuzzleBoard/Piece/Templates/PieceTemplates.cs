namespace Vantrel.InGame;

/// <summary>The plain piece and the three special ones.</summary>
public static class PieceTemplates
{
    public const string PiecePrefabPath = "Prefabs/InGame/Pieces/Piece";
    public const string TimeLimitPiecePrefabPath = "Prefabs/InGame/Pieces/Piece_TimeLimit";
    public const string CountLimitPiecePrefabPath = "Prefabs/InGame/Pieces/Piece_CountLimit";
    public const string VipPiecePrefabPath = "Prefabs/InGame/Pieces/Piece_VIP";

    private const string LayerName = "Piece";

    /// <summary>In a crowd, the shadows of the neighbours would make every piece darker than its van.</summary>
    private static readonly Material Jelly = Material.Jelly with { ReceivesShadows = false };

    /// <summary>Pieces have a layer of their own, so that the serve area looks at nothing else.</summary>
    public static int Layer
    {
        get
        {
            Layers.Define(LayerName);
            return Layers.IndexOf(LayerName);
        }
    }

    [Template(PiecePrefabPath)]
    public static PieceVM Plain() => Piece(PieceMeshes.Plain);

    [Template(TimeLimitPiecePrefabPath)]
    public static PieceVM TimeLimit() => Piece(PieceMeshes.TimeLimit);

    [Template(CountLimitPiecePrefabPath)]
    public static PieceVM CountLimit() => Piece(PieceMeshes.CountLimit);

    [Template(VipPiecePrefabPath)]
    public static PieceVM Vip() => Piece(PieceMeshes.Vip);

    private static PieceVM Piece(Mesh mesh)
    {
        var root = new Node("Piece");
        var figure = root.AddChild("Figure");
        var body = figure.AddChild("Body");
        root.Layer = Layer;
        root.Add(new BoxCollider { Size = new Vector3(0.2f), Center = Vector3.Up * 0.1f });
        return root.Add(new PieceVM
        {
            _nutRenderer = body.Add(new MeshRenderer { Mesh = mesh, Material = Jelly }),
            _bakedAnimation = figure.Add(new PieceRunCycle()),
            _rotateRoot = body,
            _pole = body,
            _solveRunSpeed = 8,
            _solveLeapHeight = 0.9f,
            _sortJumpHeight = 2.5f,
        });
    }
}
