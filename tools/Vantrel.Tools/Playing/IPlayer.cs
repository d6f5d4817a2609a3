namespace Vantrel.Tools.Playing;

/// <summary>A way of playing one level. Players only choose: <see cref="LevelRun"/> does the tapping.</summary>
public interface IPlayer
{
    /// <summary>The container to tap now, or null to wait. Asked only while a slot is open and some container can go.</summary>
    /// <param name="board">The board, to look at.</param>
    /// <param name="free">The containers that a tap would send to a slot.</param>
    ContainerVM? Choose(PuzzleBoardVM board, IReadOnlyList<ContainerVM> free);
}
