/*
 * Builds the shared canvas and hands its parts to one GlobalUI. Each full-screen part gets its own
 * stretched layer with a sorting order from UiOrder, which decides what covers what. The helpers
 * differ in which node they hide at the start: it has to be the one that the component later
 * switches on.
 */
namespace Shared.UI;

/// <summary>The layers of interface that all scenes share.</summary>
internal static class GlobalUITemplate
{
    public static GlobalUI Build()
    {
        var root = Canvas.Create(nameof(GlobalUI), UiOrder.Popup);
        return root.Add(new GlobalUI
        {
            _popup = PopupStack(Layer(root, "Popups", UiOrder.Popup)),
            _header = HeaderTemplate.Build(Layer(root, "HeaderLayer", UiOrder.Header)),
            _itemAddEffect = ItemAddEffectTemplate.Build(root.Child("FlyIns")),
            _itemReciveAnim = root.Add<ItemReciveAnimView>(),
            _privacySetting = PrivacyStack(Layer(root, "Privacy", UiOrder.Privacy)),
            _loading = BusyCover(Layer(root, "Busy", UiOrder.Busy)),
            _interlude = Interlude(Layer(root, "Interlude", UiOrder.Interlude)),
            _error = ErrorPanel(Layer(root, "Error", UiOrder.Error)),
        });
    }

    /// <summary>
    /// The sorting order is explicit, so the order in which Build creates the layers does not set
    /// which is in front.
    /// </summary>
    private static RectNode Layer(RectNode root, string name, int order) => root.Child(name).Stretch().SortedAt(order);

    /// <summary>
    /// Initialisers run in the order written, so InputBlock becomes a child of the layer before
    /// Root does. Swapping them would put the blocker after the popups among the siblings.
    /// </summary>
    private static PopupManager PopupStack(RectNode layer) =>
        layer.Add(new PopupManager { _inputBlockPanel = InputBlock(layer), _root = layer.Child("Root").Stretch() });

    private static PrivacySettingManager PrivacyStack(RectNode layer) =>
        layer.Add(new PrivacySettingManager { _inputBlockPanel = InputBlock(layer), _root = layer.Child("Root").Stretch() });

    /// <summary>
    /// Starts hidden. PopupManager switches it on while its stack holds a popup and off when the
    /// stack is empty.
    /// </summary>
    private static Node InputBlock(RectNode layer) => layer.Child("InputBlock").Stretch().Hidden().Blocker().Node;

    private static Loading BusyCover(RectNode layer)
    {
        // Only this child is hidden, because Loading shows and hides _loading and not its own
        // node. The layer that carries the component stays active.
        var cover = layer.Child("Cover").Stretch().Hidden();
        cover.Image(Palette.Dim.WithAlpha(0.55f));
        cover.Child("Jellies").HoppingJellies(size: 64f);
        return layer.Add(new Loading { _loading = cover });
    }

    private static Interlude Interlude(RectNode layer)
    {
        // Here the layer itself is hidden, since Interlude activates and deactivates its own node.
        layer.Hidden().Backdrop(Palette.Blue);
        layer.Child("Jellies").At(0f, 50f).HoppingJellies();
        var caption = layer.Child("Caption").At(0f, -60f).Size(400f, 70f);
        caption.Label("Loading...", TextStyles.On(Palette.Blue, 44f));
        // The group starts at alpha 0, so the first fade to 1 begins from a clear screen.
        return layer.Add(new Interlude { _cg = layer.Group(alpha: 0f), _loadingTxtRect = caption });
    }

    private static ErrorPanel ErrorPanel(RectNode layer)
    {
        // The title and the text stay empty here because ShowPanel fills both before it activates
        // the layer.
        var frame = PopupFrame.Framed("Panel", height: 620f, title: "", Palette.Red, opensByItself: true);
        frame.Root.Under(layer.Hidden());
        frame.Body.Child("Mascot").Anchor(Anchor.Top).At(0f, -100f).Size(140f).Bobbing(4f).Icon(Mascot.Worried(Palette.Blue));
        return layer.Add(new ErrorPanel
        {
            _title = frame.Title,
            _desc = frame.Body.Child("Text").Stretch(28f, 180f, 28f, 132f).Label("", TextStyles.Body).Wrapped(),
            _btn = frame.Body.Child("Ok").Pin(Anchor.Bottom).At(0f, 28f).Size(260f, 92f)
                .TextButton(ErrorWord.Default.Yes, Palette.Green)
                .WithClickSound(),
        });
    }
}
