namespace QV.GiftBox;

/// <summary>Builds the two gift boxes into the popups that hold them.</summary>
public static class GiftBoxTemplate
{
    /// <summary>How much larger than they look the thumbnails in a small box's item root are made.</summary>
    public const float ItemScale = 5f;

    private const string WaitState = "Wait";
    private const float BoxHeight = -70f;
    private const float PrizeHeight = 170f;

    private static readonly ParticleStyle Stars = new()
    {
        Sprite = ParticleShapes.Star,
        Colors = [Palette.Gold, Palette.Pink, Palette.Blue, Color.White],
        Burst = 28,
        Lifetime = (0.7f, 1.2f),
        Size = (26f, 52f),
        Speed = (500f, 1200f),
        Spread = 70f,
        Drag = 2.5f,
        Gravity = 700f,
        Spin = (-240f, 240f),
    };

    private static readonly ParticleStyle Flash = new() { Sprite = ParticleShapes.Ring, Burst = 1, Lifetime = 0.4f, Size = 520f };

    /// <summary>Adds the box of a cleared stage, which covers the whole of <paramref name="parent"/> while it shows.</summary>
    public static GiftBoxAnimView AddAnimView(Node parent)
    {
        var root = parent.Child("GiftBox").Stretch().Hidden();
        root.Backdrop(Palette.Purple.Shade(0.2f));
        root.Child("Rays").At(0f, BoxHeight).Size(860f).Rays(Color.White.WithAlpha(0.35f));
        var title = root.Child("Title").At(0f, 370f).Size(560f, 80f).Label("", TextStyles.Amount.Sized(64f));
        var holder = root.Child("Holder").At(0f, BoxHeight);
        var box = new GiftBoxRig(holder, size: 320f);
        var prizes = root.Child("Prizes").Size(600f, 170f);
        prizes.Row(spacing: 20f);
        var effects = root.Child("Effects").At(0f, BoxHeight);

        var open = root.Child("Open").Stretch();
        open.Child("Hint").At(0f, -320f).Size(420f, 60f).Pulsing().Label("Tap to open", TextStyles.Caption.Sized(42f));
        return root.Add(new GiftBoxAnimView
        {
            _anim = root.Add(AnimateBigBox(box, holder, prizes, title, root.Group())),
            _thumbRoot = prizes,
            _thumbPrefab = ItemThumbTemplate.Of(160f),
            _openBtn = open.Button(),
            _openTop = box.Lid,
            _openBtm = box.Bottom,
            _close = box.Closed,
            _anotherRewardReciveBtn = root.Child("Receive").At(0f, -320f).Size(360f, 100f)
                .TextButton("Open it", Palette.Orange, Icons.Ad),
            _anotherRewardLoseBtn = root.Child("Lose").At(0f, -420f).Size(260f, 64f).LinkButton("No thanks", TextStyles.Caption),
            _effectRoot = effects,
            _openLight = effects.Child("Light").Add(new ParticleEmitter { Style = Flash }),
            _openStar = effects.Child("Stars").Add(new ParticleEmitter { Style = Stars }),
        });
    }

    /// <summary>Makes a small box of the node, for thumbnails that are <paramref name="thumbSize"/> wide.</summary>
    /// <param name="prizeScale">Shrinks the contents to fit the room round the box.</param>
    public static GiftBoxView AddView(RectNode node, float thumbSize, float prizeScale)
    {
        var box = new GiftBoxRig(node, node.Height);
        var items = node.Child("Items");
        items.Row(spacing: thumbSize * (ItemScale - 1f));
        var animator = new Animator()
            .State(GiftBoxView.CloseState, 0f, _ => Shut(0f))
            .Loop(GiftBoxView.JumpState, 1.3f, Shut)
            .State(GiftBoxView.OpenState, 1.5f, t => Open(t * 1.5f))
            .State(GiftBoxView.OpenedState, 0f, _ => Open(1.5f));
        return node.Add(new GiftBoxView
        {
            _anim = node.Add(animator),
            _openTop = box.Lid,
            _openBtm = box.Bottom,
            _close = box.Closed,
            _itemRoot = items,
        });

        void Shut(float hop)
        {
            box.Hop(hop);
            items.Scaled(0f);
        }

        void Open(float seconds)
        {
            var rise = PoseOpening(box, seconds);
            box.Bottom.Alpha = 1f - Maths.Clamp01(rise);
            items.Scaled(rise * prizeScale / ItemScale);
        }
    }

    private static Animator AnimateBigBox(GiftBoxRig box, RectNode holder, RectNode prizes, Label title, CanvasGroup group)
    {
        // Long enough to read the prizes, since the stage moves on as soon as it ends.
        const float openSeconds = 2.2f;
        return new Animator()
            .State(GiftBoxAnimView.ShowState, 0.45f, t => Arrive(t, "A gift for you!", showsPrizes: false), next: WaitState)
            .State(GiftBoxAnimView.ShowAnotherState, 0.45f, t => Arrive(t, "One more gift?", showsPrizes: true), next: WaitState)
            .Loop(WaitState, 1.3f, box.Hop)
            .State(GiftBoxAnimView.OpenState, openSeconds, t => Open(t * openSeconds))
            .State(GiftBoxAnimView.HideState, 0.2f, t => group.Alpha = 1f - t);

        void Arrive(float t, string heading, bool showsPrizes)
        {
            title.Text = heading;

            // A second box follows the first, and the popup behind must not flash through between them.
            group.Alpha = showsPrizes ? 1f : Maths.Clamp01(t * 3f);
            box.Rest();
            holder.Scaled(Ease.OutBack.At(t));
            prizes.At(0f, PrizeHeight + 40f).Scaled(showsPrizes ? 0.85f * Ease.OutBack.At(t) : 0f);
        }

        void Open(float seconds)
        {
            var rise = PoseOpening(box, seconds);
            group.Alpha = 1f;
            holder.Scaled(1f);
            prizes.At(0f, float.Lerp(BoxHeight, PrizeHeight, rise)).Scaled(rise);
        }
    }

    /// <summary>Poses a box so many seconds into its opening, and returns how far its contents have come out.</summary>
    private static float PoseOpening(GiftBoxRig box, float seconds)
    {
        const float lidFlies = 0.5f;
        var burst = Maths.InverseLerp(lidFlies, lidFlies + 0.5f, seconds);
        if (seconds < lidFlies)
        {
            box.Rattle(seconds / lidFlies);
        }
        else
        {
            box.Burst(burst);
        }

        return Ease.OutBack.At(burst);
    }
}
