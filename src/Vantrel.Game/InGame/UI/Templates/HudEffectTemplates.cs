/*
 * Builds the combo cheers and the warning about the last bay, each under the column that the
 * caller passes in. The combo manager gets factories instead of finished cheers, while the warning
 * is built at once and waits hidden at alpha 0. Both methods only set up nodes and timings, and
 * the returned components play them.
 */
namespace Vantrel.InGame;

/// <summary>The cheers over the belt and the warning on the road.</summary>
internal static class HudEffectTemplates
{
    public static ContainerSolveEffectManager Combo(RectNode column)
    {
        var root = column.Child("Combo").At(0f, 304f);
        return root.Add(new ContainerSolveEffectManager
        {
            _effectRoot = root,

            // The combo's length picks the cheer, round and round, so the first to be seen is the third here.
            _containerSolveEffectViews =
            [
                new(() => Cheer("Amazing!", Palette.Pink, tilt: -6f)),
                new(() => Cheer("Unstoppable!", Palette.Red, tilt: 5f)),
                new(() => Cheer("Nice!", Palette.Green, tilt: 6f)),
                new(() => Cheer("Great!", Palette.Blue, tilt: -5f)),
                new(() => Cheer("Super!", Palette.Orange, tilt: 6f)),
            ],
        });
    }

    public static SpaceLimitReachingUIView SpaceWarning(RectNode column)
    {
        var root = column.Child("SpaceWarning").At(0f, -12f).Hidden();
        var sign = root.Child("Sign").Size(360f, 56f).Pulsing(amount: 0.025f, seconds: 0.7f);
        sign.Pill(Color.White);
        // The inset of 3 lets the white pill behind show as a rim.
        sign.Child("Fill").Stretch(3f).Pill(Palette.Red);
        sign.Child("Icon").Anchor(Anchor.Left).At(30f, 4f).Size(64f).Icon(Icons.Warning);
        sign.Child("Text").Stretch(66f, 0f, 20f, 0f).Label("Only one bay left!", TextStyles.On(Palette.Red, 29f));
        return root.Add(new SpaceLimitReachingUIView
        {
            _canvasGroup = root.Group(alpha: 0f),
            _fadeDuration = 0.2f,
            _showDuration = 1f,
        });
    }

    /// <summary>
    /// The first rotation is three times the tilt the other way: a tilt of -6 starts at 18 and
    /// settles at -6. A larger tilt therefore also means a wider swing.
    /// </summary>
    private static ContainerSolveEffectView Cheer(string text, Color color, float tilt)
    {
        // The root has no parent yet, so whoever calls the factory must attach it. The twinkles
        // hang from it and not from the body, which keeps them out of the animated part.
        var root = new RectNode("Cheer");
        var body = root.Child("Body");
        body.Child("Rays").Size(280f).Rays();
        var style = TextStyles.On(color, 72f) with { Color = color.Lighter(0.55f), Outline = 0.13f };
        body.Child("Text").Size(520f, 100f).Label(text, style);
        root.Child("Twinkles").Emitting(Twinkles.Style(Palette.Gold, 14, 170f));
        return root.Add(new ContainerSolveEffectView
        {
            _animRoot = body,
            _delay = 0.5f,
            _scaleDurationOut = 0.25f,
            _scaleEaseOut = Ease.InBack,
            _firstRotation = new Vector3(0f, 0f, -3f * tilt),
            _targetRotation = new Vector3(0f, 0f, tilt),
        });
    }
}
