/*
 * Pops in the logo's letters and then pulses its other parts, all on the intro's own sequence, so
 * that skipping the intro stops them too. ResetIntro calls ResetLogo before PlayIntro schedules
 * anything.
 */
namespace Vantrel.InGame;

// The big words of the intro.
public sealed partial class InGameClearPopup
{
    public IReadOnlyList<RectNode?> _newClearPopupLogoLetters { get; init; } = [];

    public float _newClearPopupLogoLetterStartDelay { get; init; }

    public float _newClearPopupLogoLetterInterval { get; init; } = 0.05f;

    public float _newClearPopupLogoLetterScaleDuration { get; init; } = 0.25f;

    public Curve _newClearPopupLogoLetterScaleCurve { get; init; } = LetterPop.Overshoot;

    /// <summary>The parts of the intro's logo that pulse once its letters are in.</summary>
    public IReadOnlyList<RectNode> _logoPartRoot { get; init; } = [];

    public float _logoPartRootScaleDelay { get; init; }

    public float _logoPartRootScaleDuration { get; init; } = 0.25f;

    public Curve _logoPartRootScaleCurve { get; init; } = new((0f, 1f), (0.5f, 1.08f), (1f, 1f));

    /// <summary>
    /// A list of nothing but null letters counts as no logo, which lets PlayIntro treat the intro
    /// as empty.
    /// </summary>
    private bool HasLogo => _logoPartRoot.Count > 0 || _newClearPopupLogoLetters.Any(letter => letter is not null);

    private LetterPop LogoPop => new(
        _newClearPopupLogoLetterStartDelay,
        _newClearPopupLogoLetterInterval,
        _newClearPopupLogoLetterScaleDuration,
        _newClearPopupLogoLetterScaleCurve);

    private void ResetLogo()
    {
        ScaleLogoParts(1f);
        LogoPop.Reset(_newClearPopupLogoLetters);
    }

    private void ScheduleLogo(Sequence intro)
    {
        LogoPop.Schedule(intro, _newClearPopupLogoLetters);
        if (_logoPartRoot.Count > 0)
        {
            // Appended after all that the intro has scheduled so far, so the pulse waits for the
            // image fade as well as the letters.
            intro.AppendInterval(_logoPartRootScaleDelay).Append(LetterPop.Progress(_logoPartRootScaleDuration, Pulse));
        }

        // The default curve goes from 1 to 1.08 and back, leaving the parts at their own size. A
        // curve without keys holds them at 1.
        void Pulse(float progress) =>
            ScaleLogoParts(_logoPartRootScaleCurve.KeyCount > 0 ? _logoPartRootScaleCurve.At(progress) : 1f);
    }

    private void ScaleLogoParts(float scale)
    {
        foreach (var part in _logoPartRoot)
        {
            part.Scaled(scale);
        }
    }
}
