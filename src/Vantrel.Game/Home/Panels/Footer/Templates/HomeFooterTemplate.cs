/*
 * Builds the footer's nodes and wires them into a PanelFooterView. AddTo makes the bar, the tab
 * row and the input block, and passes Tab as the recipe from which the view makes each tab. Icon
 * and title start empty because PanelFooterBtnView.Init fills them. The caller still has to call
 * Init on the returned view to get any tabs.
 */
namespace Vantrel.Home;

/// <summary>The bar of tabs.</summary>
internal static class HomeFooterTemplate
{
    public const float Height = 108f;

    private const string Art = "Sprites/PanelFooter/";
    /// <summary>
    /// Taller than the bar by 28, so the tabs stand out above its upper edge.
    /// </summary>
    private const float TabHeight = 136f;

    public static PanelFooterView AddTo(RectNode screen)
    {
        var bar = screen.Child("Footer").AlongBottom(Height);
        bar.Image(Art + "bar");
        var tabs = bar.Child("Tabs").AlongBottom(TabHeight);
        tabs.Row();
        // The hidden position is 136 * 1.3 = 176.8 below the shown one, which stays at zero. That
        // exceeds the tab height, so the overhanging tabs leave with the bar.
        return bar.Add(new PanelFooterView
        {
            _toggleGroup = tabs.Add(new ToggleGroup()),
            _btnRoot = tabs,
            _btnPrefab = new(Tab),
            _inputBlock = bar.Child("InputBlock").AlongBottom(TabHeight).Blocker(),
            _root = bar,
            _hidePos = new Vector2(0f, -TabHeight * 1.3f),
        });
    }

    private static PanelFooterBtnView Tab()
    {
        // Three tabs fill the screen's width.
        var tab = new RectNode("Tab").Size(GlobalParameter.ScreenSize.X / 3f, TabHeight);
        var background = tab.Image(Art + "tab_off");
        tab.Add(new Toggle { TargetGraphic = background });

        // Scaled about a point below itself, so that the icon rises clear of the title as it grows.
        var icon = tab.Child("Icon").Anchor(Anchor.Bottom).Pivot(new Vector2(0.5f, -0.25f)).At(0f, 4f).Size(62f);
        var dot = tab.Child("Badge").Anchor(Anchor.Bottom).At(44f, 84f).Size(30f);
        dot.Badge("!");
        // White replaces the half-transparent default, so an unchosen icon differs by its sprite
        // and size, not by fading.
        return tab.Add(new PanelFooterBtnView
        {
            _titleText = tab.Child("Title").AlongBottom(36f, gap: 4f).Label("", TextStyles.On(Palette.Blue, 28f)),
            _bg = background,
            _onSprite = Sprite.Require(Art + "tab_on"),
            _offSprite = Sprite.Require(Art + "tab_off"),
            _icon = icon.Icon(sprite: null),
            _noti = dot,
            _disableColor = Color.White,
        });
    }
}
