/*
 * Builds the popup's node tree and hands the nodes to RoulettePopup, RouletteVM and
 * RouletteWheelVM. Build makes the window's titles, buttons and gauge, and calls ButtonSparks for
 * the bursts and Wheel for the wheel, which in turn calls Rim for each ring of lights and Needle.
 * Slot is passed as a factory and runs when the wheel is filled. The animation states that Rim and
 * Needle register are the ones RouletteWheelVM plays.
 */
namespace QV.Roulette;

/// <summary>The prize wheel with its lights, needle and buttons.</summary>
internal static class RoulettePopupTemplate
{
    private const string Art = "Sprites/Roulette/";
    private const float WheelY = -10f;
    private const float FaceSize = 440f;
    private const float FrameSize = 520f;
    /// <summary>
    /// A multiple of 2 and of 4, the spacings Light is called with, so the pattern closes round the
    /// ring without a seam.
    /// </summary>
    private const int BulbCount = 16;
    /// <summary>
    /// Between the face's edge at 440 / 2 = 220 and the frame's edge at 520 / 2 = 260.
    /// </summary>
    private const float BulbRadius = 228f;
    /// <summary>
    /// Both spin buttons and their sparks share this place, since SetButton shows one of the two at
    /// a time.
    /// </summary>
    private const float ButtonY = -384f;
    private const float ShadeSize = 8000f;

    private static readonly ParticleStyle Sparks = new()
    {
        Sprite = ParticleShapes.Sparkle,
        Colors = [Palette.Gold, Color.White],
        Burst = 22,
        Lifetime = (0.4f, 0.8f),
        Size = (24f, 48f),
        Area = new Vector3(280f, 60f, 0f),
        Speed = (100f, 420f),
        Drag = 3f,
    };

    [Template("Prefabs/Popup/RoulettePopup")]
    public static RoulettePopup Build()
    {
        var frame = PopupFrame.Bare(nameof(RoulettePopup));
        var window = frame.Window;

        // With no panel behind its words, the wheel needs a darker screen than other popups.
        window.Child("Shade").Size(ShadeSize).Image(Palette.Dim).Untouchable();
        window.Child("Rays").At(0f, WheelY).Size(900f).Rays(Palette.Gold.WithAlpha(0.35f));
        var title = window.Child("Title").At(0f, 408f);
        var noThanks = window.Child("NoThanks").At(0f, ButtonY - 96f).Size(260f, 64f);
        var close = window.Child("Close").At(262f, 412f).CloseButton();
        var view = window.Add(new RouletteVM
        {
            _title = title,
            _titleFadeDuration = 0.25f,
            _normalTitle = title.Child("Normal").Size(410f, 100f).Plate(Palette.Orange, "Lucky Wheel").Node,
            _superTitle = title.Child("Super").Size(410f, 100f).Plate(Palette.Purple, "Super Wheel").Node,
            _subtitle = window.Child("Subtitle").At(0f, 326f).Size(580f, 48f).Label("", TextStyles.Caption.Sized(32f)),
            _subtitleFadeDuration = 0.25f,
            _rouletteWheel = Wheel(window.Child("Wheel").At(0f, WheelY)),
            _remainGauge = window.Child("Gauge").At(0f, -298f).Size(300f, 40f).RemainGauge(),
            _spinBtn = window.Child("Spin").At(0f, ButtonY).Size(340f, 104f).TextButton("Spin", Palette.Green),
            _adBtn = window.Child("SuperSpin").At(0f, ButtonY).Size(380f, 104f)
                .TextButton("Spin again", Palette.Orange, Icons.Ad),
            _noThanksBtn = noThanks.LinkButton("No thanks", TextStyles.Caption),
            _noThanksBtnCanvasGroup = noThanks.Group(),
            _spinBtnEffect = ButtonSparks(window),
            _adBtnEffect = ButtonSparks(window),
            _buttonScaleDuration = 0.25f,
            _rewardShowDelay = 0.6f,
            _inputBlock = frame.Root.Child("InputBlock").Stretch().Blocker(),
        });
        return frame.Root.Add(new RoulettePopup { _closeBtn = close, _rouletteVM = view });
    }

    private static ParticleEmitter ButtonSparks(RectNode window) =>
        window.Child("Sparks").At(0f, ButtonY).Add(new ParticleEmitter { Style = Sparks });

    /// <summary>
    /// The nesting decides what moves together. Faces and items sit in Turning; lights and hub sit
    /// beside it in Faded, so they fade but stay still; the backing is in Scaled alone. The needle
    /// hangs from root, so it is neither scaled, faded nor turned with the wheel.
    /// </summary>
    private static RouletteWheelVM Wheel(RectNode root)
    {
        var scaled = root.Child("Scaled");

        // The super wheel is a little see-through, and this is what shines through it.
        scaled.Child("Backing").Size(FrameSize - 24f).Pill(Palette.Cream);
        var faded = scaled.Child("Faded");
        var turning = faded.Child("Turning");
        var normalFace = turning.Child("NormalFace").Size(FaceSize).Icon(Art + "face_normal");
        var superFace = turning.Child("SuperFace").Size(FaceSize).Icon(Art + "face_super");
        var items = turning.Child("Items");
        var (normalLights, superLights) = (Rim(faded, "frame_normal"), Rim(faded, "frame_super"));
        faded.Child("Hub").Size(96f).Icon(Art + "hub");
        return root.Add(new RouletteWheelVM
        {
            _itemsRoot = items,
            _itemPrefab = new(Slot),
            _rotateRoot = turning,
            _scaleRoot = scaled,
            _scaleRootCanvasGroup = faded.Group(),
            _wheelFadeDuration = 0.25f,
            _wheelScaleDuration = 0.45f,
            _wheelScaleEase = Ease.OutBack,
            _wheelTurnEase = Ease.OutCubic,
            _dummySpinQty = 4f,
            _dummySpinSpeed = 1.15f,
            _normalFrame = normalFace.Node,
            _superFrame = superFace.Node,
            _normalAnimator = normalLights,
            _superAnimator = superLights,
            _wheelNeedleAnimator = Needle(root),
            _needleScaleDuration = 0.25f,
        });
    }

    /// <summary>A prize whose pivot is the wheel's centre, so that turning it carries it round.</summary>
    private static ItemThumbView Slot()
    {
        const float size = 92f;
        const float distance = 148f;
        var thumb = ItemThumbTemplate.Of(size).Build();
        // Pivot y is 0.5 - 148 / 92, about -1.11, which puts the pivot 148 below the thumb's
        // centre. The thumb's outer edge is then 148 + 46 = 194 from the wheel's centre, inside
        // the face's 220.
        thumb.Root.Pivot(new Vector2(0.5f, 0.5f - (distance / size)));
        return thumb;
    }

    private static Animator Rim(RectNode parent, string picture)
    {
        var rim = parent.Child(picture).Size(FrameSize);
        rim.Icon(Art + picture);
        var bulbs = Enumerable.Range(0, BulbCount).Select(Bulb).ToArray();
        return rim.Add(new Animator()
            .Loop(RouletteWheelVM.SwitchingState, 1f, t => Light(t, spacing: 2))
            .Loop(RouletteWheelVM.SpinningState, 0.3f, t => Light(t, spacing: 4)));

        Image Bulb(int index)
        {
            // Bulb 0 is at the top, and the minus sign on the sine makes the numbers run
            // anticlockwise: bulb 4 is at (-228, 0), on the left.
            var (sin, cos) = MathF.SinCos(MathF.Tau * index / BulbCount);
            return rim.Child("Bulb").At(-BulbRadius * sin, BulbRadius * cos).Size(40f).Icon(Art + "bulb");
        }

        void Light(float t, int spacing)
        {
            for (var index = 0; index < bulbs.Length; index++)
            {
                // With spacing 4 and t = 0.6 the step is 2, so bulbs 2, 6, 10 and 14 are bright;
                // as t grows the light moves on by one bulb. Spacing 2 swaps even and odd bulbs
                // halfway.
                bulbs[index].Alpha = index % spacing == (int)(t * spacing) ? 1f : 0.3f;
            }
        }
    }

    private static Animator Needle(RectNode wheel)
    {
        var needle = wheel.Child("Needle").Pivot(new Vector2(0.5f, 0.67f)).At(0f, 258f).Size(64f, 88f);
        needle.Icon(Art + "needle");
        // Each tick throws the needle to -22 degrees and lets it swing back to 0 at t = 1, the
        // pose that SpinWheelTo ends on.
        return needle.Add(new Animator().State(RouletteWheelVM.TickingState, 0.16f, t => needle.Turned(-22f * (1f - t))));
    }
}
