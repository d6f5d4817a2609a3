/*
 * Sets up conveyors in a headless game with no puzzle board around them. A main server, from
 * Straight or the caller's own, goes through Start, and Feed then joins a feeder to it. Game is
 * created with the instance and ends with its disposal.
 */
using Vantrel.Engine.Splines;

namespace Vantrel.Game.Tests;

/// <summary>Conveyors without a board, running at 4 units a second.</summary>
public sealed class TestBelts : IDisposable
{
    public HeadlessGame Game { get; } =
        HeadlessGame.WithServices(MasterContent.Packaged.WithParameter("ingame_conveyor_speed", 4));

    /// <summary>A conveyor without a serve area, on a straight belt of length 10 with a margin of 1 and two abreast.</summary>
    public static PieceServerVM Straight(bool stacksAtTip = false)
    {
        // The two points lie at x 0 and x 10 with the same rightward tangent, which keeps the
        // curve straight and gives it the length of 10.
        var root = new Node("Straight");
        var line = ((float[])[0, 10]).Select(x => SplinePoint.Smooth(Vector3.Right * x, Vector3.Right));
        return root.Add(new PieceServerVM
        {
            _conveyorSpline = root.Add(new Spline(line)),
            _pieceRoot = root,
            _piecePrefab = new(PieceTemplates.Plain),
            _pieceMergin = 1,
            _horizontalPieceCount = 2,
            _isStackAtTip = stacksAtTip,
            _pieceServeInterval = 0.2f,
        });
    }

    public static PieceServerVM Start(PieceServerVM main, params int[] ids)
    {
        Scenes.Add(main.Node);
        main.Init(new PieceServerModel(0));
        main.CreatePiecesFromMaster(ids);
        main.StartServing();
        return main;
    }

    public static SubPieceServerVM Feed(PieceServerVM main, params int[] ids)
    {
        var feeder = ConveyorTemplates.Feeder();
        Scenes.Add(feeder.Node);
        feeder.SetTargetPieceServer(main);
        feeder.Init(new SubPieceServerModel(ids));
        // Aligning needs the main conveyor, so the target is set first, and the belt is in place
        // before it serves.
        feeder.AlignSplineTipToMainConveyor();
        feeder.StartServing();
        return feeder;
    }

    public void Dispose() => Game.Dispose();
}
