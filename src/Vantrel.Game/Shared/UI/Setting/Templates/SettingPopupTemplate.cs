/*
 * Builds the settings popup from the top down: a line with two switches, the wide buttons, the
 * community note and row, the home button and the version. The column stacks its children in the
 * order of their creation, so the order of the code is the order on screen. The switches start
 * without pictures, which SettingPopup.Init supplies through DrawSwitches.
 */
namespace Shared.UI;

/// <summary>The settings popup.</summary>
internal static class SettingPopupTemplate
{
    /// <summary>
    /// Both backgrounds share it, so a flip changes the colour and not the outline.
    /// </summary>
    private const float SwitchRadius = 36f;

    [Template("Prefabs/Popup/SettingPopup")]
    public static SettingPopup Build()
    {
        var frame = PopupFrame.Framed(nameof(SettingPopup), height: 0f, title: "Settings");
        var column = frame.AsColumn(spacing: 16f);

        // Two cells of 160 and the gap of 44 take 364 of the line's 456; a third cell would need
        // 204 more and overflow.
        var switches = column.Line("Switches", height: 216f, spacing: 44f);
        switches.Well(radius: 32f);
        var (sound, soundIcon) = OptionSwitch(switches, "Sound");
        var (vibration, vibrationIcon) = OptionSwitch(switches, "Vibration");

        var privacy = column.WideButton("Privacy", Palette.Blue, Icons.Shield);
        var contact = column.WideButton("Contact us", Palette.Blue, Icons.Mail);
        var communityInfo = column.Paragraph("Swap tips with other drivers!", TextStyles.Note);
        var community = column.Line("Community", height: 88f);
        // The initialisers run in the order written, so the home button lands below the community
        // row and the version below that.
        return frame.Root.Add(new SettingPopup
        {
            _closeBtn = frame.AddCloseButton(),
            _seBtn = sound,
            _vibeBtn = vibration,
            _onBtnSprite = Surfaces.Frame(Palette.Green, SwitchRadius),
            _offBtnSprite = Surfaces.Frame(Palette.Grey, SwitchRadius),
            _seIcon = soundIcon,
            _vibeIcon = vibrationIcon,
            _onIconSeSprite = Sprite.Require(Icons.SoundOn),
            _offIconSeSprite = Sprite.Require(Icons.SoundOff),
            _onIconVibeSprite = Sprite.Require(Icons.VibrationOn),
            _offIconVibeSprite = Sprite.Require(Icons.VibrationOff),
            _privacySettingArea = privacy.Node,
            _privacySettingBtn = privacy,
            _contactUsBtn = contact,
            _discordButton = community.WideButton("Community", Palette.Purple, Icons.Chat),
            _discordInfoRoot = communityInfo.Node,
            _discordRoot = community,
            _homeBtn = column.WideButton("Home", Palette.Red, Icons.Home),
            _appInfoText = column.Child("Version").Size(ColumnParts.TextWidth, 26f).Label("", TextStyles.Note),
        });
    }

    private static (Button Button, Image Icon) OptionSwitch(RectNode row, string caption)
    {
        var cell = row.Child(caption).Size(160f, 184f);
        // Hangs on the cell and not on the face, so it stays put when the face bounces.
        cell.Child("Caption").AlongBottom(40f).Label(caption, TextStyles.Heading.Sized(30f));

        var face = cell.Child("Switch").Anchor(Anchor.Top).At(0f, -72f).Size(140f, 134f);
        var button = face.Image(sprite: null).Button();
        face.Add(new PressBounce { Control = button });
        face.Child("Gloss").AlongTop(30f, gap: 13f, sides: 16f).Pill(Color.White.WithAlpha(0.25f));
        return (button, face.Child("Icon").At(0f, 3f).Size(88f).Icon(sprite: null));
    }
}
