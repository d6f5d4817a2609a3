/*
 * Checks that the placer builds one centred row of letter cells from its groups, and that building
 * again replaces the old row.
 */
namespace Vantrel.Game.Tests;

public class UISpriteChildPlacerTests
{
    [Fact]
    public void ARebuildReplacesTheRowAndLeavesGapsForEmptyGroups()
    {
        using var host = new HeadlessHost();
        var placer = Scenes.Add(Canvas.Create("Logo")).Add<UISpriteChildPlacer>();
        var letter = Sprite.Require(Icons.Star);
        placer.SetGroups([new("A", letter, letter), new("Gap"), new(front: letter)]);
        placer.RebuildChildren();
        placer.RebuildChildren();
        host.Step();

        var row = (RectNode)Assert.Single(placer.Node.Children);
        Assert.Equal(688f, row.Width);
        Assert.Equal(
            [("Letter_00_A", -210f, "Back Front"), ("Letter_02_Sprite_02", 210f, "Front")],
            row.Children.Select(cell => (cell.Name, cell.LocalPosition.X, ImagesOf(cell))));

        static string ImagesOf(Node cell) => string.Join(' ', cell.Children.Select(image => image.Name));
    }
}
