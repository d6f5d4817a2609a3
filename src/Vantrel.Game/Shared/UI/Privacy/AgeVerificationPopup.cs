/*
 * Keeps the close button disabled until PrivacySettingService has a valid age. Init brings the
 * field, warning and button in line with the stored age, and after that each finished edit goes
 * through EnterAge, which updates both.
 */
using System.Globalization;

namespace Shared.UI;

/// <summary>Asks for the player's age, and stays until it has a valid one.</summary>
public sealed class AgeVerificationPopup : BasePopup
{
    public required Label _title { get; init; }

    public required Label _desc { get; init; }

    public required TextInput _inputField { get; init; }

    public required Label _warning { get; init; }

    public required Label _closeBtnText { get; init; }

    public override void Init()
    {
        var texts = PrivacySettingParamService.I;
        _title.Text = texts.GetString("age_verify_popup_title");
        _desc.Text = texts.GetString("age_verify_popup_desc");
        _warning.Text = texts.GetString("age_verify_popup_warning");
        _closeBtnText.Text = texts.GetString("age_verify_popup_btn");

        var privacy = PrivacySettingService.I;
        _inputField.Text = privacy.IsSetAge ? privacy.CurrentAge.ToString(CultureInfo.InvariantCulture) : "";
        // Needs a stored age that is invalid, so a player who has not entered one yet sees no
        // warning.
        _warning.Node.SetActive(privacy.IsSetAge && !privacy.IsVaildAge);
        _closeBtn?.Interactable = privacy.IsVaildAge;
        // Comes last, so EnterAge is not yet listening while the field is filled in above.
        base.Init();
    }

    protected override void SetEvent()
    {
        base.SetEvent();
        _inputField.OnEndEdit.Subscribe(EnterAge).AddTo(this);
    }

    private void EnterAge(string entry)
    {
        // SetAge runs only if the text parses. An empty entry leaves the stored age alone, yet
        // still shows the warning and disables the button.
        var isValid = int.TryParse(entry, CultureInfo.InvariantCulture, out var age) && PrivacySettingService.I.SetAge(age);
        _warning.Node.SetActive(!isValid);
        _closeBtn?.Interactable = isValid;
    }
}
