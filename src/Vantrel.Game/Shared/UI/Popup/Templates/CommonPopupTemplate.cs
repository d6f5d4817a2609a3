/*
 * Builds the message popup with blank texts and all three buttons in place, because
 * CommonPopup.Init later writes the texts and hides the buttons that a message does not use.
 */
namespace Shared.UI;

/// <summary>The popup for a plain message or question.</summary>
internal static class CommonPopupTemplate
{
    [Template("Prefabs/Popup/CommonPopup")]
    public static CommonPopup Build()
    {
        var frame = PopupFrame.Framed(nameof(CommonPopup), height: 440f, title: "");
        // The last inset, 128, keeps the text clear of the answers, whose height of 92 and gap of
        // 26 take up 118.
        var description = frame.Body.Child("Description").Stretch(32f, 24f, 32f, 128f).Label("", TextStyles.Body).Wrapped();

        var answers = frame.Body.Child("Answers").AlongBottom(92f, gap: 26f);
        answers.Row(spacing: 20f);
        var no = answers.Child("No").Size(220f, 92f).TextButton("", Palette.Red);
        var yes = answers.Child("Yes").Size(220f, 92f).TextButton("", Palette.Green);

        return frame.Root.Add(new CommonPopup
        {
            _closeBtn = frame.AddCloseButton(),
            _title = frame.Title,
            _description = description,
            _yesBtn = yes,
            _yesTxt = yes.Caption,
            _noBtn = no,
            _noTxt = no.Caption,
        });
    }
}
