/*
 * Init fills the labels with words looked up by key, and SetEvent wires the send button, whose
 * press opens the mailer and then hides the popup.
 */
namespace Shared.UI;

/// <summary>Offers a player who gave few stars to write to the makers.</summary>
public sealed class FeedbackRequestPopup : BasePopup
{
    public required Label _title { get; init; }

    public required Label _desc { get; init; }

    public required Label _sendFeedbackText { get; init; }

    public required Label _laterBtnText { get; init; }

    public required Button _sendFeedbackBtn { get; init; }

    public override void Init()
    {
        base.Init();
        _title.Text = WordService.I.GetWord("feedback_request_popup_title");
        _desc.Text = WordService.I.GetWord("feedback_request_popup_desc");
        _sendFeedbackText.Text = WordService.I.GetWord("feedback_request_popup_ok_btn");
        _laterBtnText.Text = WordService.I.GetWord("feedback_request_popup_no_btn");
    }

    public void OpenMailer()
    {
        GDPRService.I.OpenFeedbackMailer();
        Hide();
    }

    protected override void SetEvent()
    {
        base.SetEvent();
        // A press while IsPlaying is true is dropped, not queued, so the button cannot open the
        // mailer during that time.
        _sendFeedbackBtn.OnClick.Where(_ => !IsPlaying).Subscribe(_ => OpenMailer()).AddTo(this);
    }
}
