namespace Shared.UI;

/// <summary>The cover that fades in before a scene is left and out when the next is ready.</summary>
public sealed class Interlude : Component
{
    private const float BobHeight = 10f;
    private const float BobSeconds = 0.5f;

    private Tween? _tween;
    private Tween? _fadeIn;
    private float? _captionRestY;

    public required CanvasGroup _cg { get; init; }

    public float _fadeTime { get; init; } = 0.4f;

    public Ease _ease { get; init; } = Ease.Linear;

    public required RectNode _loadingTxtRect { get; init; }

    /// <summary>True during a fade, and while the caption of a shown cover bobs.</summary>
    public bool IsPlaying => _tween is { IsPlaying: true };

    public bool IsFadingIn => _fadeIn is { IsPlaying: true };

    public async Task Show(bool force)
    {
        if (force)
        {
            ForceTween(isShow: true);
        }
        else if (!IsPlaying)
        {
            Node.SetActive(true);
            _fadeIn = StartFade(1f);
            if (await EndsUnreplaced(_fadeIn))
            {
                StartBob();
            }
        }
    }

    public async Task Hide(bool force)
    {
        if (force)
        {
            ForceTween(isShow: false);
        }
        else if (await EndsUnreplaced(StartFade(0f)))
        {
            Node.SetActive(false);
        }
    }

    public void ForceTween(bool isShow)
    {
        Replace(null);
        _cg.Alpha = isShow ? 1f : 0f;
        Node.SetActive(isShow);
    }

    private Tween StartFade(float alpha)
    {
        var fade = _cg.TweenFade(alpha, _fadeTime).WithEase(_ease);
        Replace(fade);
        return fade;
    }

    private async Task<bool> EndsUnreplaced(Tween fade)
    {
        await fade;
        return _tween == fade;
    }

    private void StartBob()
    {
        // Starting from where the last bob was cut off would let the caption creep up the screen.
        var restY = _captionRestY ??= _loadingTxtRect.AnchoredPosition.Y;
        Replace(_loadingTxtRect.TweenAnchoredY(restY + BobHeight, BobSeconds)
            .From(restY)
            .WithEase(_ease)
            .WithLoops(Tween.Forever, LoopMode.Yoyo));
    }

    private void Replace(Tween? next)
    {
        var previous = _tween;
        _tween = next;
        previous?.Kill();
    }
}
