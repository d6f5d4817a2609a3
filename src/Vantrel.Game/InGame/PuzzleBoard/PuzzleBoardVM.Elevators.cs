namespace Vantrel.InGame;

// The board's side of the elevators.
public sealed partial class PuzzleBoardVM
{
    private void InitializeContainerElevators() =>
        _gimmickManager.InitializeContainerElevators(_containerManager.Containers, ContainerLayouts, OnElevatorRevealChanged);

    private void OnElevatorRevealChanged(bool isRevealing)
    {
        // An elevator that is destroyed with the board withdraws its reveal, and by then there is nothing left to check.
        if (!Node.IsDestroyRequested)
        {
            SetFailCheckPausedExternally(isRevealing);
        }
    }
}
