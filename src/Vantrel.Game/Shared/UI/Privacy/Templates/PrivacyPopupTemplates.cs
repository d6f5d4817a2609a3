/*
 * Builds the five privacy popups, each registered under the path by which
 * PrivacySettingManager.Create loads it. Each method lays out a column in a frame and hands the
 * parts to the popup component on the frame's root. Captions left empty here are filled in by the
 * popup's Init. In four of the five the column's last button serves as _closeBtn, so pressing it
 * runs the closing code in BasePopup; Settings uses the frame's own close button instead.
 */
namespace Shared.UI;

/// <summary>The popups for the terms, age, data sharing and account deletion.</summary>
internal static class PrivacyPopupTemplates
{
    /// <summary>
    /// Has to agree with the path that Create puts together: the folder, a slash, then the given
    /// name or the class name.
    /// </summary>
    private const string Folder = PrivacySettingManager.TemplateFolder + "/";

    /// <summary>
    /// TemplateName is the class name with "And" added, so Create must be given it, as
    /// ShowIfRequired does; without a path it would look for the bare class name.
    /// </summary>
    [Template(Folder + PrivacyPolicyConsentPopup.TemplateName)]
    public static PrivacyPolicyConsentPopup Consent()
    {
        var frame = PopupFrame.Framed(nameof(PrivacyPolicyConsentPopup), height: 0f, title: "");
        var column = frame.AsColumn();
        column.Child("Jellies").Size(ColumnParts.TextWidth, 140f).Child("Row").At(0f, -16f).HoppingJellies();
        var description = column.Paragraph();

        var links = column.Line("Links", height: 62f, spacing: 12f);
        AddPageLink(links, PolicyPages.TermsTitle, PolicyPages.OpenTerms);
        AddPageLink(links, PolicyPages.PrivacyPolicyTitle, PolicyPages.OpenPrivacyPolicy);

        // Accepting is closing: the press emits OnClose, which ShowIfRequired awaits before it
        // stores the consent.
        var accept = column.Child("Accept").Size(456f, 104f).TextButton("", Palette.Green).WithClickSound();
        return frame.Root.Add(new PrivacyPolicyConsentPopup
        {
            _closeBtn = accept,
            _title = frame.Title,
            _desc = description,
            _acceptBtnText = accept.Caption,
        });
    }

    [Template(Folder + nameof(PrivacySettingPopup))]
    public static PrivacySettingPopup Settings()
    {
        var frame = PopupFrame.Framed(nameof(PrivacySettingPopup), height: 0f, title: "Privacy");
        var column = frame.AsColumn(spacing: 14f);
        // The entries join the column as this initializer runs, so the order of its lines is their
        // order in the popup.
        var popup = frame.Root.Add(new PrivacySettingPopup
        {
            _closeBtn = frame.AddCloseButton(),
            _privacyPolicyBtn = Entry(PolicyPages.PrivacyPolicyTitle, Icons.Shield, Palette.Blue),
            _termsOfUseBtn = Entry(PolicyPages.TermsTitle, Icons.Page, Palette.Blue),
            _doNotSellBtn = Entry("Data sharing", Icons.Share, Palette.Blue),
            _ageVerificationBtn = Entry("Your age", Icons.Cake, Palette.Blue),
            _contactUsBtn = Entry("Contact us", Icons.Mail, Palette.Blue),
            _accountDeleteBtn = Entry("Delete my data", Icons.Bin, Palette.Red),
        });

        // Made after the popup, which its handler needs, and so placed below the entries.
        var copy = column.Child("CopyId").Size(400f, 44f).LinkButton("Copy my player ID");
        // Nothing sets the caption back, so it reads "Copied!" until the popup is built anew.
        copy.SubscribeAsBtn(() =>
        {
            popup.CopyIdfa();
            copy.Node.GetInChildren<Label>()?.Text = "Copied!";
        }).AddTo(popup);
        return popup;

        // Each call adds a button to this method's column as well as returning it.
        Button Entry(string caption, string icon, Color color) => column.WideButton(caption, color, icon).WithClickSound();
    }

    [Template(Folder + nameof(AccountDeletePopup))]
    public static AccountDeletePopup AccountDelete()
    {
        var frame = PopupFrame.Framed(nameof(AccountDeletePopup), height: 0f, title: "", Palette.Red);
        var column = frame.AsColumn();
        var description = column.Paragraph();
        // Room for two lines, since Init writes "PlayerID" and the ID beneath it.
        var idWell = column.Child("Id").Size(ColumnParts.TextWidth, 86f);
        idWell.Well();
        var request = column.WideButton("Send a request", Palette.Red, Icons.Mail).WithClickSound();
        var back = column.WideButton("", Palette.Green).WithClickSound();
        return frame.Root.Add(new AccountDeletePopup
        {
            _closeBtn = back,
            _title = frame.Title,
            _desc = description,
            _userId = idWell.Child("Text").Stretch(12f, 8f).Label("", TextStyles.Note),
            _dataDeletionRequestBtn = request,
            _closeBtnText = back.Caption,
        });
    }

    [Template(Folder + nameof(AgeVerificationPopup))]
    public static AgeVerificationPopup Age()
    {
        var frame = PopupFrame.Framed(nameof(AgeVerificationPopup), height: 0f, title: "");
        var column = frame.AsColumn();
        column.Emblem(Mascot.Happy(Palette.Pink));
        var description = column.Paragraph();

        var field = column.Child("Age").Size(220f, 88f);
        field.Well();
        // Limited to three digits, so 999 is the largest entry; whether an age is valid is still
        // decided by SetAge.
        var input = field.TextInput(TextStyles.Heading.Sized(48f), placeholder: "Age");
        (input.Accepts, input.MaxLength) = (TextInput.Digits, 3);

        // The warning keeps its room, so that the button does not move from under a press that ends the editing.
        var warning = column.Child("WarningRoom").Size(ColumnParts.TextWidth, 30f).Child("Warning").Stretch();
        // AgeVerificationPopup enables this button only for a valid age.
        var done = column.WideButton("", Palette.Green).WithClickSound();
        return frame.Root.Add(new AgeVerificationPopup
        {
            _closeBtn = done,
            _title = frame.Title,
            _desc = description,
            _inputField = input,
            _warning = warning.Label("", TextStyles.Heading.Sized(26f).Colored(Palette.Red.Shade(0.1f))),
            _closeBtnText = done.Caption,
        });
    }

    [Template(Folder + nameof(DoNotSellPopup))]
    public static DoNotSellPopup DoNotSell()
    {
        var frame = PopupFrame.Framed(nameof(DoNotSellPopup), height: 0f, title: "");
        var column = frame.AsColumn(spacing: 24f);
        var description = column.Paragraph();

        var choice = column.Child("Choice").Size(ColumnParts.TextWidth, 100f);
        choice.Well();
        // The text beside it keeps a right inset of 150, so that it ends before the switch.
        var toggle = choice.Child("Switch").Pin(Anchor.Right).At(-20f, -2f).Switch();
        // Lets the press through but not the release, so the feedback plays once for each press.
        // The empty Subscribe is what sets the chain running; saving the choice is left to
        // DoNotSellPopup.
        toggle.IsPressed.Where(isPressed => isPressed).PlaySEAndVibrate().Subscribe().AddTo(toggle);

        var done = column.WideButton("", Palette.Green).WithClickSound();
        return frame.Root.Add(new DoNotSellPopup
        {
            _closeBtn = done,
            _title = frame.Title,
            _desc = description,
            _toggle = toggle,
            _toggleText = choice.Child("Text").Stretch(24f, 4f, 150f, 0f).Label("", TextStyles.Heading.Sized(32f))
                .Aligned(Anchor.Left),
            _closeBtnText = done.Caption,
        });
    }

    /// <summary>
    /// The links work from the template itself, without the popup component, and leave the popup
    /// open.
    /// </summary>
    private static void AddPageLink(RectNode links, string caption, Action open)
    {
        // Two of these at 222 with the line's spacing of 12 make 456, the width of the accept
        // button.
        var button = links.Child(caption).Size(222f, 62f).TextButton(caption, Palette.Blue);
        button.SubscribeAsBtn(open).AddTo(button);
    }
}
