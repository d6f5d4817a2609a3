using System.Text;
using Vantrel.Tools.Content;
using Vantrel.Tools.Sweep;

namespace Vantrel.Game.Tests;

public class SweepCaseTests
{
    public static TheoryData<string> Cases => [.. SweepCases.Names(MasterContent.Packaged)];

    /// <summary>A case that the game refused would measure the error panel, not the screens that it is meant to fill.</summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void EachCaseIsReadByTheGameAtItsBounds(string name)
    {
        var sweep = SweepCases.Build(name, MasterContent.Packaged);
        var game = new GameMasterModel();

        sweep.Content.Fill(game);

        var bytes = Encoding.UTF8.GetByteCount(sweep.Content.ToDocument(game.Tables));
        Assert.InRange(bytes, 0, MasterBounds.DocumentBytes);
        if (game.Tables.SingleOrDefault(table => table.TableName == name) is { } grown && sweep.Note == "")
        {
            Assert.Equal(ContentBounds.RowsOf(name), grown.Count);
        }
    }

    [Fact]
    public void TheShownTextsOfATableAreAtTheirLongestAndItsKeysStayApart()
    {
        var shop = SweepCases.Build("shop", MasterContent.Packaged).Content.Rows<ShopDTO>();

        Assert.All(shop, row => Assert.Equal(ContentBounds.TextOf("shop", "display_name"), row.DisplayName.Length));
        Assert.Equal(shop.Count, shop.Select(row => row.ShopId).Distinct().Count());
        Assert.Contains(shop, row => row.DisplayName.Any(letter => letter >= '\u4E00'));
        Assert.Contains(shop, row => row.DisplayName.Contains(' ', StringComparison.Ordinal));
    }

    [Fact]
    public void TheGameStartsOnEveryTableAtOnce()
    {
        var all = SweepCases.Build(SweepCases.All, MasterContent.Packaged);

        Assert.Null(HeadlessGame.WhyNotStart(all.Content));
    }
}
