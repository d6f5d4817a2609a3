/*
 * Pops in the title's outlines and faces, then flashes a glow over the finished word. Init calls
 * ResetLetters to hide it all beforehand, and PlayDefaultShow calls PlayLetters, which resets
 * again so that a repeated show starts from the same state. Both layers take their timing from
 * TitlePop, which keeps an outline in step with its face.
 */
namespace Vantrel.InGame;

// The body's title, letter by letter.
public sealed partial class InGameClearPopup
{
    public const string GeneratedSpritesRootName = "_GeneratedSprites";
    public const string LetterGlowRootName = "Glow";

    private Sequence? _letterShowSequence;

    /// <summary>The outlines of the title's letters, as a layer of their own so that none covers its neighbour.</summary>
    public IReadOnlyList<RectNode?> _letterBacks { get; init; } = [];

    public IReadOnlyList<RectNode?> _letterFronts { get; init; } = [];

    public float _letterStartDelay { get; init; }

    public float _letterInterval { get; init; } = 0.05f;

    public float _letterScaleDuration { get; init; } = 0.25f;

    public Curve _letterScaleCurve { get; init; } = LetterPop.Overshoot;

    /// <summary>Flashes once the title is whole. When unset, it is looked for by name.</summary>
    public CanvasGroup? _letterGlowGroup
    {
        // A glow that is found is kept; while none is, each read searches the tree again.
        get => field ??= FindGlow(Node)?.Get<CanvasGroup>();
        init;
    }

    public float _letterGlowFadeInDuration { get; init; } = 0.12f;

    public float _letterGlowFadeOutDuration { get; init; } = 0.28f;

    private LetterPop TitlePop => new(_letterStartDelay, _letterInterval, _letterScaleDuration, _letterScaleCurve);

    /// <summary>
    /// Accepts a "Glow" only directly under a "_GeneratedSprites" node, so that a like-named node
    /// elsewhere is not taken. Searches depth first and gives null when there is none.
    /// </summary>
    private static Node? FindGlow(Node node) =>
        node.Children.FirstOrDefault(child => node.Name == GeneratedSpritesRootName && child.Name == LetterGlowRootName)
        ?? node.Children.Select(FindGlow).FirstOrDefault(glow => glow is not null);

    private void ResetLetters()
    {
        _letterShowSequence?.Kill();
        TitlePop.Reset(_letterBacks.Concat(_letterFronts));
        _letterGlowGroup?.Alpha = 0f;
        _letterGlowGroup?.Node.SetActive(false);
    }

    private void PlayLetters()
    {
        ResetLetters();
        // Without letters the glow stays off too.
        if (_letterBacks.Count == 0 && _letterFronts.Count == 0)
        {
            return;
        }

        _letterShowSequence = new Sequence();
        TitlePop.Schedule(_letterShowSequence, _letterBacks);
        TitlePop.Schedule(_letterShowSequence, _letterFronts);
        if (_letterGlowGroup is { } glow)
        {
            // Appended, so the flash follows what is already scheduled: up in 0.12 s and down in
            // 0.28 s by default. A quarter of the way down, alpha is 0.75.
            _letterShowSequence
                .AppendCallback(() => glow.Node.SetActive(true))
                .Append(LetterPop.Progress(_letterGlowFadeInDuration, progress => glow.Alpha = progress))
                .Append(LetterPop.Progress(_letterGlowFadeOutDuration, progress => glow.Alpha = 1f - progress))
                .AppendCallback(() => glow.Node.SetActive(false));
        }

        _letterShowSequence.TiedTo(this).Play();
    }
}
