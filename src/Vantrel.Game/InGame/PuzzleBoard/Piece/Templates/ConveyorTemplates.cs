/*
 * Builds the node trees of the main conveyor and of a feeder, and returns the server component at
 * the root of each with its fields filled in. Main and Feeder both make the spline first, because
 * the layers from AddBelt and the rails follow it, and then pass the spline, belt and glow to the
 * server. Main also sets a serve area on the near side of its loop. Both belts share their widths,
 * piece spacing and layer heights through the constants, so changing one of these alters both.
 */
using Vantrel.Engine.Splines;

namespace Vantrel.InGame;

/// <summary>The main conveyor with its serve area, and the feeders: slate belts between white rails.</summary>
public static class ConveyorTemplates
{
    public const int PiecesAbreast = 4;
    public const float BeltWidth = 1.5f;
    public const float GroupMargin = 0.4f;

    private const float PieceSpacing = 0.34f;
    private const float RailRadius = 0.075f;
    /// <summary>
    /// 0.75 + 0.045 = 0.795 from the centre line. The rail's inner side, at 0.72, overlaps the
    /// belt's edge by 0.03, which leaves no gap.
    /// </summary>
    private const float RailOffset = BeltWidth / 2 + RailRadius * 0.6f;
    private const float BedWidth = BeltWidth + 0.34f;
    private const float ChevronsPerUnit = 0.5f;
    private const float LoopRadius = 1.9f;
    private const float LoopStraight = 1.4f;
    private const float ServeLength = 1.7f;

    /// <summary>The handle that makes a Bezier curve a quarter circle, as a share of the radius.</summary>
    private const float QuarterCircle = 0.5523f;

    // Each layer covers the one below where belts meet: the white beds, then the feeders and the exit, then the main belt.
    private const float BedHeight = 0.006f;
    private const float FeederHeight = 0.018f;
    /// <summary>
    /// A glow lies BedHeight above its belt, so this must stay above 0.024, the height of a
    /// feeder's glow.
    /// </summary>
    private const float MainHeight = 0.03f;

    private static readonly Mesh ServeRamp = BuildServeRamp();

    private static Template<PieceVM> Piece => new(PieceTemplates.Plain);

    [Template("Prefabs/InGame/PieceServer")]
    public static PieceServerVM Main()
    {
        var root = new Node("PieceServer");
        var spline = root.Add(new Spline(Stadium(), isClosed: true));
        var (road, glow) = AddBelt(root, spline, MainHeight, isFeeder: false);
        // Only this rail is built here. The one at the positive offset is handed over as a prefab
        // without a spline, so whoever creates it has to supply one.
        root.AddChild(Rail(-RailOffset, spline).Node);

        var area = AddServeArea(root);
        // The server and its area refer to each other: the area is made first to fill _serveArea,
        // and this assignment then gives it the finished server.
        return area._pieceServer = root.Add(new PieceServerVM
        {
            _conveyorSpline = spline,
            _basePath = road,
            _conveyorRenderer = road.Node.Require<MeshRenderer>(),
            _conveyorGlowRenderer = glow,
            _conveyorMaterialMoveScale = ChevronsPerUnit,
            _conveyorRailPrefab = new(() => Rail(RailOffset)),
            _pieceRoot = root.AddChild("Pieces"),
            _piecePrefab = Piece,
            _horizontalPieceCount = PiecesAbreast,
            _horizontalSpacing = PieceSpacing,
            _pieceMergin = GroupMargin,
            _isLoopSpline = true,
            _serveArea = area,
        });
    }

    [Template("Prefabs/InGame/SubPieceServer")]
    public static SubPieceServerVM Feeder()
    {
        var root = new Node("SubPieceServer");
        // Runs from the far end towards the loop. The last point is about 2.70 from (1.4, 0, 0),
        // the centre of the loop's right turn, so it stops just outside the main belt's edge at
        // 1.9 + 0.75 = 2.65. The overshoot in AddBelt is there to cover the join.
        var spline = root.Add(new Spline(
        [
            SplinePoint.Smooth(new(4.3f, 0, 8), Vector3.Back),
            SplinePoint.Smooth(new(4.3f, 0, 4), Vector3.Back),
            SplinePoint.Smooth(new(3.1f, 0, 2.1f), new(-0.4f, 0, -0.5f)),
        ]));
        var (road, glow) = AddBelt(root, spline, FeederHeight, isFeeder: true);
        root.AddChild(Rail(-RailOffset, spline).Node);
        root.AddChild(Rail(RailOffset, spline).Node);
        return root.Add(new SubPieceServerVM
        {
            _conveyorSpline = spline,
            _basePath = road,
            _conveyorRenderer = road.Node.Require<MeshRenderer>(),
            _conveyorGlowRenderer = glow,
            _conveyorMaterialMoveScale = ChevronsPerUnit,
            _pieceRoot = root.AddChild("Pieces"),
            _piecePrefab = Piece,
            _horizontalPieceCount = PiecesAbreast,
            _horizontalSpacing = PieceSpacing,
            _splineForwardMergin = GroupMargin,
            _splineEndOffset = 0.42f,
            _connectionOffset = RailOffset - BeltWidth / 2,
            _transferMoveDuration = 0.3f,
            _transferPieceDelay = 0.025f,
            _pieceServerGatePrefab = new(GateTemplates.Feeder),
        });
    }

    /// <summary>Starts at the far side, so that the seam is nowhere near the serve area.</summary>
    private static SplinePoint[] Stadium()
    {
        var (handle, end) = (LoopRadius * QuarterCircle, LoopStraight + LoopRadius);
        SplinePoint[] half =
        [
            SplinePoint.Smooth(new(-LoopStraight, 0, LoopRadius), Vector3.Right * handle),
            SplinePoint.Smooth(new(LoopStraight, 0, LoopRadius), Vector3.Right * handle),
            SplinePoint.Smooth(new(end, 0, 0), Vector3.Back * handle),
        ];
        // The first half ends at (3.3, 0, 0). Negating each position is a half turn about the
        // centre, so the other half goes on from (1.4, 0, -1.9) to (-3.3, 0, 0) in the same
        // direction of travel and leads back to the start.
        return [.. half, .. half.Select(point => point.Map(position => -position))];
    }

    private static (SplineRoad Road, MeshRenderer Glow) AddBelt(Node root, Spline spline, float height, bool isFeeder)
    {
        // A feeder's groups travel along its spline and the main belt's against it, so its patterns run the other way.
        var (direction, overshoot) = isFeeder ? (-1, BeltWidth / 2) : (1, 0);
        // The beds share one height and one colour, so overlapping beds show no edge.
        AddRoad("Bed", BedWidth, BedHeight, BeltLooks.Rail, Material.Matte, 1);
        var road = AddRoad("Belt", BeltWidth, height, BeltLooks.Slate, BeltLooks.Slats, 1);
        var glow = AddRoad("Glow", BeltWidth / 2, height + BedHeight, Color.White, BeltLooks.Chevrons, ChevronsPerUnit);
        return (road, glow.Node.Require<MeshRenderer>());

        SplineRoad AddRoad(string name, float width, float y, Color color, Material material, float repeats)
        {
            var node = root.AddChild(name);
            // The copy leaves the shared material unchanged for the other belts. A negative y
            // scale turns the pattern round.
            var scaled = material with { TextureScale = new Vector2(1, direction * repeats) };
            node.Add(new MeshRenderer { Material = scaled, CastsShadow = false });
            return node.Add(new SplineRoad { Spline = spline, Width = width, Height = y, Paint = color, Overshoot = overshoot });
        }
    }

    private static SplineTube Rail(float offset, Spline? spline = null)
    {
        var node = new Node("Rail");
        node.Add(new MeshRenderer { Tint = BeltLooks.Rail });
        // Raised by its own radius, the tube rests on the ground.
        var axis = new Vector2(offset, RailRadius);
        return node.Add(new SplineTube { Spline = spline, Radius = RailRadius, EndScale = 1.5f, Offset = axis });
    }

    private static ServeArea AddServeArea(Node root)
    {
        var node = root.AddChild("ServeArea", Vector3.Back * LoopRadius);
        node.Add(new MeshRenderer { Mesh = ServeRamp, Material = Material.Matte, CastsShadow = false });
        // As deep as the belt is wide, and shorter than the straight, 1.7 against 2 * 1.4 = 2.8,
        // so it stays clear of the turns.
        var collider = node.Add(new BoxCollider { Size = new Vector3(ServeLength, 0.2f, BeltWidth) });
        node.Add(new TriggerZone { Collider = collider, LayerMask = 1 << PieceTemplates.Layer });
        return node.Add(new ServeArea { _serveInterval = 0.1f, _servePieceDelay = 0.035f });
    }

    private static Mesh BuildServeRamp()
    {
        var builder = new MeshBuilder();
        // The node stands on the belt's centre line, so half a width back is the belt's near edge.
        using (builder.At(Vector3.Back * (BeltWidth / 2)))
        {
            builder.Flat(Outline.Rectangle(ServeLength + 0.2f, 0.98f, 0.24f), BedHeight, BeltLooks.Rail)
                .Flat(Outline.Rectangle(ServeLength, 0.8f, 0.16f), FeederHeight, BeltLooks.Slate);
            foreach (var x in (float[])[-0.5f, 0, 0.5f])
            {
                // The chevrons have the main belt's height, so their points stay off its edge,
                // which is at y = 0 here.
                Vector2[] chevron = [new(x - 0.17f, -0.08f), new(x, -0.26f), new(x + 0.17f, -0.08f)];
                builder.Stroke(chevron, 0.075f, MainHeight, BeltLooks.Hazard, closed: false);
            }
        }

        return builder.Build();
    }
}
