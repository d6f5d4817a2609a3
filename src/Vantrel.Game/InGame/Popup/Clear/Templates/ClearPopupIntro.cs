/*
 * Builds the opening picture of the staged clear popup under a single Root: sun, two lines of
 * letters and the van, in that order from back to front. Lights, Lines and Letters are handed on
 * by ClearPopupTemplates so that the popup can animate them apart from each other. Only the van
 * brings its own motion, through an Animator.
 */
namespace Vantrel.InGame;

/// <summary>What the staged clear popup opens with: big letters in a sunburst, and a van full of jellies driving by.</summary>
internal sealed class ClearPopupIntro
{
    private static readonly TextStyle LogoStyle = TextStyles.Caption.Sized(150f) with { Outline = 0.075f };

    public ClearPopupIntro(RectNode parent)
    {
        Root = parent.Child("Intro").At(0f, 30f);
        var sun = Root.Child("Sun").At(0f, 40f);
        sun.Group(alpha: 0.7f);
        Lights =
        [
            sun.Child("Rays").Size(1100f).Rays(Palette.Gold),
            sun.Child("Glow").Size(860f).Icon(Icons.Glow, Color.Hex(0xFFE9A0)),
        ];
        AddLine("WELL", height: 175f);
        AddLine("DONE!", height: 25f);
        AddVan();
    }

    public RectNode Root { get; }

    public IReadOnlyList<Image> Lights { get; }

    public List<RectNode> Lines { get; } = [];

    public List<RectNode?> Letters { get; } = [];

    private void AddLine(string word, float height)
    {
        var line = Root.Child(word).At(0f, height);
        Lines.Add(line);
        foreach (var letter in line.Letters(word, LogoStyle, arch: 26f, tracking: 8f))
        {
            // Letters holds the letters of both lines, so its count carries the colours on from
            // one word to the next: WELL takes 0 to 3, and DONE! takes 4 to 7 and then 0 again.
            letter?.Require<Label>().Color = Celebration.Colors[Letters.Count % Celebration.Colors.Count].Lighter(0.12f);
            Letters.Add(letter);
        }
    }

    private void AddVan()
    {
        const string state = "Arrive";
        var van = Root.Child("Van").Size(360f, 220f);
        van.Child("Riders").At(-68f, 66f).CheeringJellies(firstColor: 1, spacing: 66f, size: 84f);
        van.Child("Body").Stretch().Icon("Sprites/Popup/van_red");
        // The van eases from x = -900 to 0. Its tilt follows the sine of t squared, so it is level
        // at both ends and leans most at about t = 0.7, late in the drive.
        van.Add(new Animator { DefaultState = state }.State(state, 0.7f, t =>
            van.At(-900f * (1f - Ease.OutCubic.At(t)), -205f).Turned(-5f * float.SinPi(t * t))));
    }
}
