/*
 * Builds the node tree of the home scene and returns the HomeSceneVM that holds its parts. Under
 * the root are the map and a canvas, and the canvas carries the strip of panels, the corner
 * buttons, the footer and the input block. Nodes that several view models share are made first and
 * then handed to each. The panels get their final width and place from PanelMoverVM, not here.
 */
namespace Vantrel.Home;

/// <summary>The home scene: the strip of panels over the village, and the footer.</summary>
internal static class HomeSceneTemplate
{
    private const float CornerInset = 50f;
    private const float TopBarHeight = 108f;

    [Scene(GlobalSceneName.Home_OutGame)]
    public static HomeSceneVM Build()
    {
        var root = new Node("Home");
        var screen = Canvas.Create("Screen", UiOrder.Scene).Under(root);
        var strip = screen.Child("Panels").Stretch();
        // All four start in the same place. PanelMoverVM later sets each at its index times the
        // panel width, and deactivates those whose type the model does not list.
        var (home, shop, skin, locked) = (Panel(strip, "Home"), Panel(strip, "Shop"), Panel(strip, "Skin"), Panel(strip, "Lock"));
        locked.Backdrop(Palette.Grey);

        var homePanel = HomePanelTemplate.AddTo(home);
        // Sits on the same node as the ShopPanelVM below, which receives it as _shop and
        // initialises it.
        var offers = shop.Add(new ShopVM { _scroll = shop.ShopList(HomeFooterTemplate.Height) });

        var corners = screen.Child("Corners").Pin(Anchor.Top).Size(GlobalParameter.ScreenSize.X, TopBarHeight);
        var profile = corners.Child("Profile").Anchor(Anchor.Left).At(CornerInset, 0f).Size(82f);
        var footer = HomeFooterTemplate.AddTo(screen);
        // Has a sort order of its own, so its layer does not hang on the order in which the
        // children are added.
        var block = screen.Child("InputBlock").Stretch().SortedAt(UiOrder.SceneInputBlock);
        block.Blocker();
        return root.Add(new HomeSceneVM
        {
            _inputBlock = block,
            _settingBtn = corners.Child("Settings").Anchor(Anchor.Right).At(-CornerInset, 0f).Size(70f, 76f)
                .IconButton(Icons.Gear, Palette.Blue),
            _profileIcon = profile.Child("Icon").Stretch().Icon(sprite: null),
            _profileFrame = profile.Child("Frame").Stretch().Icon(sprite: null),
            _profileBtn = profile.PictureButton(),
            _homeMap = HomeMapTemplate.AddTo(root),
            _panelMover = strip.Add(new PanelMoverVM
            {
                _root = strip,
                _panels =
                [
                    new(PanelType.Home, home), new(PanelType.Shop, shop), new(PanelType.Skin, skin), new(PanelType.Lock, locked),
                ],
            }),
            _panelFooter = footer,
            _homePanel = homePanel,
            _shopPanel = shop.Add(new ShopPanelVM { _shop = offers }),
            _skinPanel = skin.Add(new SkinPanelVM { _skin = SkinTemplate.AddTo(Page(skin, Palette.Purple), screen) }),
            _loginBonus = root.Add(new LoginBonusVM()),
            _piggyBank = HomePanelTemplate.AddPiggyGauge(homePanel._piggyBtn),
        });
    }

    /// <summary>
    /// Anchored from bottom to top, so a height of 0 means as tall as the strip. The width is a
    /// starting value, which PanelMoverVM replaces with the strip's.
    /// </summary>
    private static RectNode Panel(RectNode strip, string name) =>
        strip.Child(name).Anchor(Anchor.Bottom, Anchor.Top).Size(GlobalParameter.ScreenSize.X, 0f);

    /// <summary>Gives a panel a backdrop, and returns the column between the header and the footer.</summary>
    private static RectNode Page(RectNode panel, Color color)
    {
        const float top = TopBarHeight + 8f;
        panel.Backdrop(color);
        // The height is relative to the panel's, so the negative sum cuts off header and footer,
        // and the shift centres the rest between them. With a footer of 200, say, and a top of
        // 116, the page is 316 shorter and moves up by 42, which leaves 200 below and 116 above.
        return panel.Child("Page").Anchor(Anchor.Bottom, Anchor.Top)
            .At(0f, (HomeFooterTemplate.Height - top) / 2f)
            .Size(GlobalParameter.ScreenSize.X, -top - HomeFooterTemplate.Height);
    }
}
