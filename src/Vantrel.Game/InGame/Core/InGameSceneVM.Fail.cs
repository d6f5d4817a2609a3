namespace Vantrel.InGame;

// The game-over popup and the revives that it offers.
public sealed partial class InGameSceneVM
{
    private void OnFail()
    {
        if (Board.HasAvailableContainerHolder())
        {
            _prop.Analytics.SendFailWithAvailableContainerHolder();
        }

        var reason = Board.LastFailReason != FailReason.None ? Board.LastFailReason : _lastFailReason;
        var data = _prop.FailGame(reason, Board.GetRemainingPieceCount(), Board.GetUnsolvedContainerCount());
        FailGame(data, DestroyToken).Forget();
    }

    private async Task FailGame(InGameFailData data, CancellationToken token)
    {
        Popups.RemoveAll();
        await Wait.NextFrame(token);
        OfferRevive(data);
    }

    private void OfferRevive(InGameFailData data)
    {
        if (!IsDestroyed && Stage.Is(StateType.Fail))
        {
            ResetGame(isFromGameOverPopup: true);
        }
    }

}
