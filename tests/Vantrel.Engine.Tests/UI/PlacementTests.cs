/*
 * Checks where UI nodes land on a 640 by 1136 screen whose y grows upwards from the bottom edge.
 * The tests build a small tree under Root and compare its positions or world rectangles. A changed
 * screen size, and the arranging of children by a column, grid or row, is read only after
 * Host.Step.
 */
using Vantrel.Engine.UI;

namespace Vantrel.Engine.Tests;

public class PlacementTests : UiFixture
{
    [Fact]
    public void AnchoredNodesFollowTheWindow()
    {
        var corner = Root.Child("Corner").Pin(Anchor.TopRight).At(-10, -20).Size(100, 50);
        var sheet = Root.Child("Sheet").Stretch(10, 20, 30, 40);
        Assert.Equal(new Rect(530, 1066, 100, 50), corner.WorldRect);
        Assert.Equal(new Rect(10, 40, 600, 1076), sheet.WorldRect);

        // Half as tall and far wider: the height decides the scale.
        Host.ScreenSize = (1000, 568);
        Host.Step();
        // 568 is half of 1136, so the scale is 0.5: the corner's right edge is 1000 - 10 * 0.5 =
        // 995 and its left edge 945.
        Assert.Equal(new Rect(945, 533, 50, 25), corner.WorldRect);
        Assert.Equal(new Rect(5, 20, 980, 538), sheet.WorldRect);
    }

    [Fact]
    public void WorldAndAnchoredPositionsAgreeAcrossReparenting()
    {
        var panel = Root.Child("Panel").At(100, 100).Size(200);
        var node = Root.Child("Node").Anchor(Anchor.BottomLeft);
        node.Position = new Vector3(30, 40, 0);
        Assert.Equal(new Vector2(30, 40), node.AnchoredPosition);

        node.SetParent(panel, keepWorldPose: true);
        // The panel's bottom-left corner lies at (320, 568), so the kept world position gives (30
        // - 320, 40 - 568).
        Assert.Equal(new Vector2(-290, -528), node.AnchoredPosition);

        // Under keeps the anchored position instead, so here the node moves in the world.
        node.At(5, 5).Under(Root);
        Assert.Equal(new Vector3(5, 5, 0), node.Position);
    }

    [Fact]
    public void AColumnStacksItsActiveChildrenAndGrowsWithNestedContent()
    {
        var column = Root.Child("Column").AlongTop(0).Column(10, Anchor.Top, padding: 20).Stretching().Fitted().RectNode;
        var first = column.Child("First").Size(50);
        column.Child("Off").Hidden();
        column.Child("Badge").Floating();
        var grid = column.Child("Grid").Grid(columns: 2, new Vector2(100, 40), spacing: 10).Fitted().RectNode;
        var cells = Enumerable.Range(0, 3).Select(_ => grid.Child("Cell")).ToArray();
        Host.Step();

        // Hidden and floating children add neither height nor spacing; three cells in two columns
        // make 40 + 10 + 40 = 90.
        Assert.Equal(20 + 50 + 10 + 90 + 20, column.Height);
        Assert.Equal(new Rect(20, 1066, 600, 50), first.WorldRect);
        // The 210 wide block of cells is centred in 600, so its columns start at 20 + 195 = 215
        // and at 325.
        Assert.Equal(new Rect(325, 1016, 100, 40), cells[1].WorldRect);
        Assert.Equal(new Rect(215, 966, 100, 40), cells[2].WorldRect);
    }

    [Fact]
    public void ARowCentresItsChildrenWhateverTheirPivots()
    {
        var row = Root.Child("Row").Size(400, 100).Row(20).RectNode;
        var left = row.Child("Left").Pivot(Anchor.BottomLeft).Size(60, 40);
        var right = row.Child("Right").Size(120, 100);
        Host.Step();

        // The children and their gap take 60 + 20 + 120 = 200, so they start at 320 - 100 = 220.
        Assert.Equal(new Rect(220, 548, 60, 40), left.WorldRect);
        Assert.Equal(new Rect(300, 518, 120, 100), right.WorldRect);
    }
}
