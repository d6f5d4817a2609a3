namespace Vantrel.Home;

/// <summary>The main page: the ladder on the road, features on its left and offers on its right.</summary>
internal static class HomePanelTemplate
{
    private const float PlayButtonY = HomeFooterTemplate.Height + 112f;
    private const float ButtonSize = 104f;
    private const float ColumnX = 244f;
    private const float TagWidth = 136f;
    private const float TagHeight = 38f;

    // The outline is thin, or it would hide most of a gauge this small.
    private static readonly TextStyle TagStyle = TextStyles.Caption with { Size = 26f, Outline = 0.08f, Shadow = 0f };

    public static HomePanelVM AddTo(RectNode panel)
    {
        // The ladder ends at the horizon, so that its stages come up over it.
        var ladder = panel.Child("Ladder").Anchor(Anchor.Bottom, Anchor.Top with { Y = HomeMapTemplate.Horizon })
            .Pivot(Anchor.Bottom).At(0f, PlayButtonY).Size(400f, -PlayButtonY);
        var stageProgress = StageLadderTemplate.AddTo(ladder);
        var (features, offers) = (Column(panel, -ColumnX), Column(panel, ColumnX));
        var roulette = SideButton(features, "Sprites/Home/roulette", Palette.Orange);
        var charge = Tag(roulette._iconObj!).RemainGauge();
        charge._gaugeText.Style = TagStyle;
        return panel.Add(new HomePanelVM
        {
            _stageProgress = stageProgress,
            _rouletteBtn = roulette,
            _rouletteGage = charge,
            _piggyBtn = SideButton(features, "Sprites/Item/piggy_bank", Palette.Blue),
            _noAdsBtn = SideButton(offers, "Sprites/Item/no_ads", Palette.Purple, "No Ads"),
            _starterPackBtn = SideButton(offers, "Sprites/Item/pack_starter", Palette.Blue, "Starter"),
            _specialPackBtn = SideButton(offers, Icons.Gift, Palette.Red, "Special"),
            _summerPackBtn = SideButton(offers, "Sprites/Item/pack_summer", Palette.Pink, "Road Trip", hasCountDown: true),
        });
    }

    public static PiggyBankVM AddPiggyGauge(IconBtnView button)
    {
        var tag = Tag(button._iconObj!);
        return button.Node.Add(new PiggyBankVM
        {
            _piggyBankGauge = tag.Gauge(Palette.Orange.Shade(0.12f)),
            // The count is the longest caption, and it keeps clear of the pill's round ends.
            _piggyBankGaugeText = tag.Child("Coins").Stretch(TagHeight / 3f, 0f).Label("", TagStyle),
            _piggyBankNoti = button._noti!,
        });
    }

    /// <summary>The place of a gauge or a caption, across the lower edge of a side button.</summary>
    private static RectNode Tag(Node parent) => parent.Child("Tag").Anchor(Anchor.Bottom).At(0f, -10f).Size(TagWidth, TagHeight);

    private static RectNode Column(RectNode panel, float x)
    {
        var column = panel.Child("Column").Pin(Anchor.Top).At(x, -200f).Size(ButtonSize, 0f);
        column.Column(spacing: 44f, Anchor.Top).Fitted();
        return column;
    }

    private static IconBtnView SideButton(
        RectNode column, string icon, Color color, string? caption = null, bool hasCountDown = false)
    {
        var node = column.Child(Path.GetFileName(icon)).Size(ButtonSize, ButtonSize + 6f);
        var button = node.BlankButton(color);
        var open = button.Face.Child("Open").Stretch();
        open.Child("Icon").At(0f, 4f).Size(86f).Icon(icon);
        if (caption is not null)
        {
            Caption(Tag(open), caption);
        }

        var locked = button.Face.Child("Locked").Stretch().Hidden();
        locked.Child("Icon").At(0f, 4f).Size(80f).Icon(icon, Palette.Ink.WithAlpha(0.22f));
        var badge = node.Child("Badge").Anchor(Anchor.TopRight).At(-8f, -8f).Size(36f).Hidden();
        return node.Add(new IconBtnView
        {
            _btn = button,
            _iconObj = open,
            _noti = badge,
            _notiText = badge.Badge("!"),
            _unlockStageLevelText = Caption(Tag(locked), ""),
            _lockIconObj = locked,
            _picklockImg = locked.Child("Lock").At(0f, 4f).Size(54f).Icon(Icons.Lock),
            _countDown = hasCountDown ? CountDown(Tag(open).Hidden()) : null,
        });
    }

    /// <summary>The time left of an offer with a term, laid over its caption.</summary>
    private static CountDownTimerView CountDown(RectNode tag) => tag.Add(new CountDownTimerView { _text = Caption(tag, "") });

    private static Label Caption(RectNode tag, string text)
    {
        tag.Pill(Palette.Ink);
        return tag.Child("Text").Stretch(6f, 0f).Label(text, TagStyle);
    }
}
