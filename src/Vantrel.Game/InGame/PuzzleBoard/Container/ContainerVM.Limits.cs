/*
 * Holds the limits of the special containers and shows the move count and the blinking lights.
 * ConfigureSpecialSettings sets the starting values; DecrementCountLimit, AddCountLimit and
 * ResolveCountLimit then change or end the count, and UpdateCountLimitDisplay brings the label
 * into line. The time limit is only stored here, not counted down. One endless tween fades the
 * lights of both kinds against each other.
 */
namespace Vantrel.InGame;

// The time limit and the move count of the special containers, and their blinking lights.
public sealed partial class ContainerVM
{
    private const float MinBlinkInterval = 0.01f;

    /// <summary>
    /// Set when the container leaves: it stops the count and hides the label until the limits are
    /// configured again or moves are added.
    /// </summary>
    private bool _isCountLimitResolved;
    /// <summary>
    /// The tint from before the blinking, whose alpha is the brightest the light gets.
    /// </summary>
    private Color? _redLightBaseColor;
    private Color? _blueLightBaseColor;
    private Tween? _countLimitTextScaleTween;
    private Tween? _limitLightBlinkTween;

    public Node? _countLimitRoot { get; set; }

    public Label? _countLimitText { get; set; }

    public Vector3 _countLimitTextDecrementStartScale { get; init; } = new(1.35f, 1.35f, 1);

    public float _countLimitTextDecrementTweenDuration { get; init; } = 0.18f;

    public Ease _countLimitTextDecrementTweenEase { get; init; } = Ease.OutBack;

    public MeshRenderer? _redLight { get; set; }

    public MeshRenderer? _blueLight { get; set; }

    /// <summary>Seconds in which one light fades out and the other in.</summary>
    public float _limitLightBlinkInterval { get; init; } = 0.5f;

    /// <summary>Seconds; 0 unless the container is time-limited.</summary>
    public int TimeLimit { get; private set; }

    /// <summary>Moves at the start; 0 unless the container is count-limited.</summary>
    public int CountLimit { get; private set; }

    /// <summary>
    /// Can rise above CountLimit, since AddCountLimit sets no upper bound.
    /// </summary>
    public int RemainingCountLimit { get; private set; }

    public bool HasActiveCountLimit =>
        IsCountLimitContainer && !_isCountLimitResolved && RemainingCountLimit > 0 && _state.Value != ContainerState.Solved;

    /// <summary>Call after <see cref="SetID"/>: the id decides which of the two limits applies.</summary>
    public void ConfigureSpecialSettings(int timeLimit, int countLimit)
    {
        _isCountLimitResolved = false;
        // A negative limit counts as 0, which means none.
        TimeLimit = IsTimeLimitContainer ? Math.Max(timeLimit, 0) : 0;
        CountLimit = IsCountLimitContainer ? Math.Max(countLimit, 0) : 0;
        RemainingCountLimit = CountLimit;
        RefreshSpecialDisplay();
    }

    /// <summary>Takes one move away. True when it was the last.</summary>
    public bool DecrementCountLimit()
    {
        // At 0 the count is no longer active, so going from 1 to 0 returns true and the next call
        // returns false.
        if (!HasActiveCountLimit)
        {
            return false;
        }

        RemainingCountLimit--;
        UpdateCountLimitDisplay(playTextTween: true);
        return RemainingCountLimit == 0;
    }

    public void AddCountLimit(int addCount)
    {
        // A container configured without a count does not gain one here. One that has run down to
        // 0 becomes active again: adding 3 leaves 3 moves.
        if (addCount > 0 && IsCountLimitContainer && CountLimit > 0 && _state.Value != ContainerState.Solved)
        {
            _isCountLimitResolved = false;
            RemainingCountLimit += addCount;
            UpdateCountLimitDisplay(playTextTween: false);
        }
    }

    /// <summary>Ends the count: the container has got out in time.</summary>
    public void ResolveCountLimit()
    {
        _isCountLimitResolved = true;
        SetCountLimitRootVisible(false);
    }

    /// <summary>Keeps the number readable whichever way the container faces.</summary>
    public void ResetCountLimitRootWorldRotationY() =>
        _countLimitRoot?.EulerAngles = _countLimitRoot.EulerAngles with { Y = 0 };

    public void RefreshLimitLightBlinkState()
    {
        // Has to come first, because blinking and stopping both overwrite the alpha that is
        // captured here.
        CaptureLimitLightBaseColors();
        if (ShouldBlinkLimitLights())
        {
            PlayLimitLightBlink();
        }
        else
        {
            StopLimitLightBlink();
        }
    }

    private void RefreshSpecialDisplay()
    {
        UpdateCountLimitDisplay(playTextTween: false);
        RefreshLimitLightBlinkState();
    }

    private void UpdateCountLimitDisplay(bool playTextTween)
    {
        // The next pop takes the text's current scale as its end, so a pop still running must
        // finish first or the text would stay enlarged.
        ResetCountLimitTextScaleImmediate();
        // Tests the starting count, not the remaining one, so a count that has run out still shows
        // 0.
        if (!IsCountLimitContainer || CountLimit <= 0 || _isCountLimitResolved)
        {
            SetCountLimitRootVisible(false);
            return;
        }

        // Has to precede the lines below, which use _countLimitText without a null check.
        EnsureCountLimitUI();
        SetCountLimitRootVisible(true);
        ResetCountLimitRootWorldRotationY();
        _countLimitText.Text = $"{RemainingCountLimit}";
        if (playTextTween)
        {
            PlayCountLimitTextDecrementTween(_countLimitText.Node);
        }
    }

    private void PlayCountLimitTextDecrementTween(Node text) =>
        _countLimitTextScaleTween = text
            .TweenScale(text.LocalScale, _countLimitTextDecrementTweenDuration)
            .From(_countLimitTextDecrementStartScale)
            .WithEase(_countLimitTextDecrementTweenEase);

    /// <summary>A pop ends at the scale that the text had before it.</summary>
    private void ResetCountLimitTextScaleImmediate() => _countLimitTextScaleTween?.Complete();

    private void SetCountLimitRootVisible(bool visible) => _countLimitRoot?.SetActive(visible);

    private bool ShouldBlinkLimitLights() => IsCountLimitContainer || IsTimeLimitContainer;

    private void CaptureLimitLightBaseColors()
    {
        // Captured once per light; a light that was still missing is picked up by a later refresh.
        _redLightBaseColor ??= _redLight?.Tint;
        _blueLightBaseColor ??= _blueLight?.Tint;
    }

    private void PlayLimitLightBlink()
    {
        // A running blink is left alone, so repeated refreshes neither restart it nor stack a
        // second one.
        if ((_redLight is null && _blueLight is null) || _limitLightBlinkTween is { IsActive: true })
        {
            return;
        }

        // Shows the starting state at once: red at its full alpha, blue dark.
        ShowBlue(0);
        _limitLightBlinkTween = Tween.Value(0, 1, MathF.Max(_limitLightBlinkInterval, MinBlinkInterval), ShowBlue)
            .WithEase(Ease.InOutSine)
            .WithLoops(Tween.Forever, LoopMode.Yoyo)
            .TiedTo(this);

        void ShowBlue(float share)
        {
            // At a share of 0.25, a red light with a base alpha of 0.8 gets 0.6 and a blue one
            // with a base alpha of 1 gets 0.25.
            SetLimitLightAlpha(_redLight, GetLimitLightMaxAlpha(_redLightBaseColor) * (1 - share));
            SetLimitLightAlpha(_blueLight, GetLimitLightMaxAlpha(_blueLightBaseColor) * share);
        }
    }

    private void StopLimitLightBlink()
    {
        // Killed before the lights go dark, or its next step would light them again.
        _limitLightBlinkTween?.Kill();
        SetLimitLightAlpha(_redLight, 0);
        SetLimitLightAlpha(_blueLight, 0);
    }

    private static float GetLimitLightMaxAlpha(Color? baseColor) => baseColor?.A ?? 0;

    private static void SetLimitLightAlpha(MeshRenderer? light, float alpha) => light?.Tint = light.Tint with { A = alpha };
}
