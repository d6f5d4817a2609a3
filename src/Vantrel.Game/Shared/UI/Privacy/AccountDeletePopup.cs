/*
 * Fills in its texts and the player's ID from the privacy services, and opens a mail through
 * PrivacySettingService when the request button is pressed. That press deletes nothing here and
 * leaves the popup open.
 */
namespace Shared.UI;

/// <summary>Explains how the player's data is deleted, and starts the mail that asks for it.</summary>
public sealed class AccountDeletePopup : BasePopup
{
    public required Label _title { get; init; }

    public required Label _desc { get; init; }

    public required Label _userId { get; init; }

    public required Button _dataDeletionRequestBtn { get; init; }

    public required Label _closeBtnText { get; init; }

    public override void Init()
    {
        base.Init();
        var texts = PrivacySettingParamService.I;
        _title.Text = texts.GetString("account_delete_pop_title");
        _desc.Text = texts.GetString("account_delete_pop_desc");
        _closeBtnText.Text = texts.GetString("account_delete_pop_back_btn");
        _userId.Text = "PlayerID\n" + PrivacySettingService.I.GetAccountDataDeletionRequestID();
    }

    /// <summary>
    /// BasePopup.Init calls this before the texts above are set, so it must not rely on them.
    /// </summary>
    protected override void Bind() =>
        _dataDeletionRequestBtn.OnClick.Subscribe(_ => PrivacySettingService.I.OpenDeleteAllMyDataMailer()).AddTo(this);
}
