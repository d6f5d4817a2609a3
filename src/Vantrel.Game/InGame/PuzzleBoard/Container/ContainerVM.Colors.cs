/*
 * Decides which colour the container shows and animates the shuffle pop and the mystery cover. The
 * setters change _originalColor or _shufflePreviewColor and leave the painting to
 * ApplyCurrentDisplayColor, where the mystery dark wins over a preview and a preview over the own
 * colour. The pop and the cover's own tween both scale _mysteryRoot, so whichever starts ends the
 * other first.
 */
namespace Vantrel.InGame;

// The paint: the container's own colour, a shuffle's preview of another, or the dark of a mystery.
public sealed partial class ContainerVM
{
    private const float MinShufflePopDuration = 0.02f;
    /// <summary>
    /// The pop swells for 45% of its time and shrinks back for the other 55%.
    /// </summary>
    private const float ShufflePopRiseShare = 0.45f;

    private static readonly Color MysteryColor = new(18 / 255f, 36 / 255f, 48 / 255f, 1);

    private Color? _originalColor;
    private Color? _shufflePreviewColor;
    private Tween? _shuffleAnimTween;
    private Tween? _updateMysteryViewTween;

    /// <summary>The painted parts.</summary>
    public IReadOnlyList<MeshRenderer> _renderers { get; init; } = [];

    /// <summary>The cover that a mystery container wears.</summary>
    public Node? _mysteryRoot { get; init; }

    public float _mysteryDuration { get; init; } = 0.5f;

    public Ease _mysteryEase { get; init; } = Ease.Linear;

    public float _shuffleAnimDuration { get; init; } = 0.5f;

    /// <summary>Played with each pop of a shuffle.</summary>
    public ParticleEmitter? _shuffleEffect { get; init; }

    public void SetVisualColor(Color color)
    {
        _originalColor = color;
        _shufflePreviewColor = null;
        ApplyCurrentDisplayColor();
    }

    public void ApplyShuffledColor(int id, Color color)
    {
        SetID(id);
        SetVisualColor(color);
    }

    public void ApplyShufflePreviewColor(Color color)
    {
        _shufflePreviewColor = color;
        ApplyCurrentDisplayColor();
    }

    public void ClearShufflePreview()
    {
        _shufflePreviewColor = null;
        ApplyCurrentDisplayColor();
    }

    public void PlayShuffleAnimation(float delay, float popScale, float duration)
    {
        // The killed pop leaves the mesh at the scale it had reached; the new one still ends at 1.
        _shuffleAnimTween?.Kill();
        _updateMysteryViewTween?.Complete();
        // A duration of 0 or less selects the default: 0.5 s gives a rise of 0.225 s and a fall of
        // 0.275 s.
        var total = MathF.Max(duration > 0 ? duration : _shuffleAnimDuration, MinShufflePopDuration);
        var rise = total * ShufflePopRiseShare;

        var pop = new Sequence().AppendCallback(() => _shuffleEffect?.Play());
        Swell(_meshRoot);
        // After an animated reveal the cover is still active at scale 0, and a pop ending at 1
        // would bring it back into view.
        Swell(IsMystery ? _mysteryRoot : null);
        _shuffleAnimTween = pop.WithDelay(delay).TiedTo(this).Play();

        void Swell(Node? node)
        {
            if (node is not null)
            {
                // A popScale below 1 counts as 1, so the pop cannot shrink the container.
                pop.Insert(0, node.TweenScale(MathF.Max(popScale, 1), rise).WithEase(Ease.InOutSine));
                pop.Insert(rise, node.TweenScale(1, total - rise).WithEase(Ease.InOutSine));
            }
        }
    }

    private void ApplyCurrentDisplayColor()
    {
        // A special container has no palette colour: it returns to the paint it was built with.
        _originalColor ??= _renderers.FirstOrDefault()?.Tint;
        // Without a preview, a set colour or a renderer to read one from, the paint stays as it
        // is.
        if ((_shufflePreviewColor ?? _originalColor) is not { } color)
        {
            return;
        }

        _amountBackground?.Color = color with { A = 1 };
        if (HasModel && IsMystery)
        {
            ApplyMysteryColor();
        }
        else
        {
            ApplyColorToRenderers(color);
        }
    }

    private void ApplyMysteryColor() => ApplyColorToRenderers(MysteryColor);

    private void ApplyColorToRenderers(Color color)
    {
        foreach (var renderer in _renderers)
        {
            renderer.Tint = color;
        }
    }

    private void UpdateMysteryView(bool isMystery, bool withAnimation)
    {
        RefreshArrowVisibility();
        ApplyCurrentDisplayColor();
        // An animated reveal keeps the cover active, or its shrinking could not be seen.
        _mysteryRoot?.SetActive(isMystery || withAnimation);
        if (_mysteryRoot is null || !withAnimation)
        {
            return;
        }

        // Ends a running pop before the cover's scale is animated, since both would write to it.
        _shuffleAnimTween?.Complete();
        _updateMysteryViewTween?.Complete();
        _updateMysteryViewTween = _mysteryRoot
            .TweenScale(isMystery ? 1 : 0, _mysteryDuration)
            .From(isMystery ? Vector3.Zero : Vector3.One)
            .WithEase(_mysteryEase);
    }
}
