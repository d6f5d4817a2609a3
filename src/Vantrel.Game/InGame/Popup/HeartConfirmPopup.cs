/*
 * Fills the popup that warns of a lost life and gives its opener streams for the player's choice;
 * Init shows one of two button groups, never both.
 */
namespace Vantrel.InGame;

/// <summary>Warns that leaving the stage costs a heart.</summary>
public sealed class HeartConfirmPopup : BasePopup
{
    public required Label _title { get; init; }

    public required Label _heartCountText { get; init; }

    public required Node _resetBtnRoot { get; init; }

    public required Button _homeTextLinkBtn { get; init; }

    public required Button _resetBtn { get; init; }

    public required Node _homeBtnRoot { get; init; }

    public required Button _homeBtn { get; init; }

    public Observable<Unit> OnClickResetBtn => _resetBtn.OnClick;

    /// <summary>
    /// The link sits inside the reset group, so just one of the two home buttons is in view, and an
    /// opener subscribes once for either.
    /// </summary>
    public Observable<Unit> OnClickHomeBtn => _homeBtn.OnClick.Merge(_homeTextLinkBtn.OnClick);

    public void Init(bool isShowResetBtn)
    {
        _title.Text = "LOSE A LIFE";
        _heartCountText.Text = "-1";
        _resetBtnRoot.SetActive(isShowResetBtn);
        _homeBtnRoot.SetActive(!isShowResetBtn);
        Init();
    }
}
