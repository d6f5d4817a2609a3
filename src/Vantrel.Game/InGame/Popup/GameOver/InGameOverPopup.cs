namespace Vantrel.InGame;

/// <summary>The plain game-over popup, which offers no revive.</summary>
public sealed class InGameOverPopup : BasePopup
{
    public required Button _resetBtn { get; init; }

    public required Button _homeBtn { get; init; }

    public Observable<Unit> OnClickResetBtn => _resetBtn.OnClick;

    public Observable<Unit> OnClickHomeBtn => _homeBtn.OnClick;
}
