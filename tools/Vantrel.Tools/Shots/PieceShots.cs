/*
 * Opens a board on one van and a belt of 48 pieces, then moves the camera in on the belt.
 */
using Vantrel.Tools.Content;
using Vantrel.Tools.Driving;

namespace Vantrel.Tools.Shots;

/// <summary>Every kind and colour of piece, from close by.</summary>
internal static class PieceShots
{
    private const int ContentId = 1;

    [Shot("pieces")]
    private static void Kinds(Studio studio)
    {
        // The space at the end keeps the copies apart; without it 10 and 1 would join as 101.
        const string EveryKind = "1 2 3 4 5 -2 -2 -3 -3 -4 -4 6 7 8 9 10 ";
        var master = MasterContent.Packaged
            .WithRows(new ContainerLayoutDTO { LayoutId = ContentId, ContainerId = 1, ShapeId = 1 })
            .WithRows(new PieceContentDTO { ContentId = ContentId, PieceData = EveryKind + EveryKind + EveryKind });
        var game = studio.WithServices(studio.Options with { Master = master });
        var stage = new StageNormalDTO { ContainerLayoutId = ContentId, PieceContentId = ContentId, ColorSetId = 1 };
        game.OpenBoard(new PuzzleBoardModel(stage, new StageNormalOrderDTO { ContainerholderCount = 4 }));
        game.Run(1);

        var camera = Camera.Main!;
        // Shifting by the difference keeps the camera's angle and distance. Dividing by the aspect
        // keeps the visible width the same for any picture size.
        camera.Node.Position += BoardPlan.Conveyor - BoardPlan.CameraTarget;
        camera.OrthographicSize = 4.4f / Screen.Aspect;
    }
}
