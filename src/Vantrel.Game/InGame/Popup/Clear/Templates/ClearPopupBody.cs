/*
 * Lays out the window shared by the plain and the staged clear popup and exposes the parts that
 * ClearPopupTemplates wires into them. The constructor builds everything but the input block,
 * which the template adds later through AddInputBlock. The stage, coin and bonus labels start
 * empty, and the confetti and faces start hidden, so whoever uses the body has to fill and show
 * them.
 */
namespace Vantrel.InGame;

/// <summary>The window that both clear popups have: the level, a heap of coins in the sun, and the ways on.</summary>
internal sealed class ClearPopupBody
{
    public const string Title = "Level clear!";

    private const int FaceCount = 4;

    private static readonly Curve Arch = new((0f, 0f), (0.5f, 1f), (1f, 0f)) { StartSlope = 4f, EndSlope = -4f };

    public ClearPopupBody(string name, string title)
    {
        Frame = PopupFrame.Framed(name, height: 700f, title);
        var column = Frame.AsColumn(spacing: 16f).At(0f, -50f);

        // Behind the window, where the confetti cannot get in the way of reading.
        Cannons = Frame.Dim.Node.Child("Confetti").Stretch().Hidden().ConfettiCannons();
        // ConfettiCannons returns the node it was given, so the shower hangs on the same hidden
        // node and starts with the cannons when that is switched on.
        Cannons.ConfettiShower();
        // Makes four alternatives whose first colours are 0 to 3, so face 0 uses colours 0, 2 and
        // 4, and face 3 uses 3, 5 and 7.
        Faces = [.. Enumerable.Range(0, FaceCount).Select(AddFace)];

        var prize = column.Child("Prize").Size(ColumnParts.TextWidth, 350f);
        prize.Child("Rays").At(0f, -10f).Size(430f).Rays();
        prize.Child("Glow").At(0f, -5f).Size(330f).Pulsing(0.08f, 1.8f).Icon(Icons.Glow, Color.Hex(0xFFE27A));
        Stage = prize.Child("Stage").AlongTop(44f, gap: -2f).Label("", TextStyles.Heading.Colored(Palette.DeepBlue));
        Stage.Node.Add(new TMProWarpText { vertexCurve = Arch, yCurveScaling = 9f });
        Heap = prize.Child("Heap").At(0f, 5f);
        Heap.Child("Coins").Size(250f).Bobbing(5f).Icon(Icons.Coins);
        Heap.Child("Glints").Emitting(PopupParts.Glints(300f, 200f));
        Coins = prize.Child("Amount").At(0f, -132f).Size(360f, 90f).Label("", TextStyles.Amount.Sized(80f));

        Bonus = column.Child("Bonus").Size(410f, 96f).TextButton("", Palette.Orange, Icons.Ad);
        Next = column.Child("Next").Size(320f, 92f).TextButton("Next", Palette.Green);
    }

    public PopupFrame Frame { get; }

    public IReadOnlyList<Node> Faces { get; }

    public Label Stage { get; }

    public RectNode Heap { get; }

    public Label Coins { get; }

    public Button Bonus { get; }

    public Button Next { get; }

    /// <summary>They fire when switched on.</summary>
    public RectNode Cannons { get; }

    /// <summary>Covers all that has been added so far.</summary>
    public Image AddInputBlock() => Frame.Root.Child("InputBlock").Stretch().Image(Color.Clear);

    /// <summary>
    /// All faces share one spot above the window, which is why each starts hidden. Going to the
    /// front of the sibling list puts a face behind the window's other children.
    /// </summary>
    private RectNode AddFace(int index)
    {
        var face = Frame.Window.Child("Face").Floating().Anchor(Anchor.Top).At(0f, 76f).Hidden();
        face.MoveToFirstSibling();
        return face.CheeringJellies(firstColor: index, spacing: 128f, size: 118f);
    }
}
