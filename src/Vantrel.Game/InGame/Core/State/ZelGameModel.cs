/*
 * Builds the puzzle board from one stage's data and keeps it beside the state of the attempt. The
 * two are not linked here: the board is not handed the state, so ZelGameVM has to carry results
 * across.
 */
namespace SampleGameEngine;

/// <summary>A stage's board together with the state of the attempt at it.</summary>
public sealed class ZelGameModel(
    StageNormalDTO stageDto,
    StageNormalOrderDTO orderDto,
    bool isSortBoosterUnlockAppealStage,
    bool isSelectBoosterUnlockAppealStage,
    string initialContainerLayoutRows) : Model
{
    public StateModel State { get; } = new();

    public PuzzleBoardModel PuzzleBoard { get; } = new(
        stageDto, orderDto, isSortBoosterUnlockAppealStage, isSelectBoosterUnlockAppealStage, initialContainerLayoutRows);

    public void SortPieces() => PuzzleBoard.SortPieces();

    public void UnlockContainer() => PuzzleBoard.UnlockContainer();
}
