namespace Vantrel.Tools.Driving;

/// <summary>Opens a board without the stage's interface, and taps its containers as a person would.</summary>
public static class BoardDriving
{
    /// <summary>Places along a container, from its middle towards its ends, for when something covers the middle.</summary>
    private static readonly float[] AimOffsets = [0, 0.3f, -0.3f];

    public static PuzzleBoardVM OpenBoard(this HeadlessGame game, int level)
    {
        var (order, stage) = NormalStageService.I.GetStageByTotalCount(level);
        return game.OpenBoard(new PuzzleBoardModel(stage!, order!));
    }

    /// <summary>Builds the board and starts it in the order that the stage does.</summary>
    public static PuzzleBoardVM OpenBoard(this HeadlessGame game, PuzzleBoardModel model)
    {
        var board = Templates.Load<PuzzleBoardVM>(PuzzleBoardTemplate.Path)!.Instantiate();
        board.Init(model);
        game.Step();
        board.StartSpecialContainerTimers();
        game.Finish(board.ApplyInitialHolderContainersAsync(board.DestroyToken));
        board.StartPieceServing();
        return board;
    }

    public static void Tap(this HeadlessGame game, ContainerVM container) =>
        game.Tap(FindTapPoint(container) ?? throw new InvalidOperationException($"A tap cannot reach {container.Node.Path}."));

    /// <summary>A point of the screen at which a tap lands on the container, unless it is covered or out of sight.</summary>
    public static Vector2? FindTapPoint(this ContainerVM container)
    {
        foreach (float offset in AimOffsets)
        {
            if (container.FindRoofPoint(offset) is { } point
                && Screen.SafeArea.Contains(point)
                && Picking.NodeAt(point)?.GetInParents<ContainerVM>() == container)
            {
                return point;
            }
        }

        return null;
    }

    /// <summary>Where a point of the container's roof is on the screen, <paramref name="along"/> its length from the middle.</summary>
    public static Vector2? FindRoofPoint(this ContainerVM container, float along)
    {
        if (container._collision is not { } collider || Camera.Main is not { } camera)
        {
            return null;
        }

        var roof = collider.Node.TransformPoint(collider.Center + collider.Size * new Vector3(0, 0.5f, along));
        return camera.WorldToScreen(roof).XY;
    }
}
