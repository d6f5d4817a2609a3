/*
 * Checks how values come out of the content tables: parameters as int, bool and enum, words as
 * text, stage numbers as orders, and an item's type, id and count as caption and picture path.
 * Each test starts a headless game, mostly over content altered for the case, and then asks the
 * service singletons, so the game must exist before the first lookup.
 */
namespace Vantrel.Game.Tests;

public class LookupTests
{
    /// <summary>
    /// The bool comes from the number itself and not from the truncated int: 0.5 gives 0 but is
    /// still true. 3e10 stops at int.MaxValue, and a null number reads as 0 and false.
    /// </summary>
    [Theory]
    [InlineData(2.9f, 2, true)]
    [InlineData(-2.9f, -2, true)]
    [InlineData(0.5f, 0, true)]
    [InlineData(3e10f, int.MaxValue, true)]
    [InlineData(null, 0, false)]
    public void AParameterIsTruncatedToAnIntAndIsTrueUnlessZero(float? number, int asInt, bool asBool)
    {
        using var game = HeadlessGame.WithServices(MasterContent.Packaged.WithParameter("k", number));

        Assert.Equal((asInt, asBool), (ParameterService.I.GetInt("k"), ParameterService.I.GetBool("k")));
    }

    [Fact]
    public void TheFirstRowWithExactlyTheKeywordWins()
    {
        // The "K" row stands first, yet "k" finds the 2 of the second row, so case counts. The 9
        // under "K" comes back as None.
        using var game = HeadlessGame.WithServices(MasterContent.Packaged
            .With("parameter", """[{"keyword":"K","number":9},{"keyword":"k","number":2},{"keyword":"k","number":3}]""")
            .With("word", """[{"keyword":"w","text":"first"},{"keyword":"w","text":"second"}]"""));

        Assert.Equal(BoosterType.Sort, ParameterService.I.GetEnum<BoosterType>("k"));
        Assert.Equal(BoosterType.None, ParameterService.I.GetEnum<BoosterType>("K"));
        Assert.Equal(("first", ""), (WordService.I.GetWord("w"), WordService.I.GetWord("W")));
    }

    [Theory]
    [InlineData(true, new[] { 0, 1, 2, 3, 4, 5, 6, 7, 8 }, new[] { 1, 1, 2, 1, 4, 5, 2, 5, 2 })]
    [InlineData(false, new[] { 5, 6, 7 }, new[] { 5, 1, 1 })]
    public void StageNumbersPastTheLastOrderCycleThroughTheRepeatRows(bool hasRepeats, int[] stageNumbers, int[] orderIds)
    {
        // Stages are matched by OrderId and not by row position. Stages 0 and 3 have no order and
        // fall back to order 1. Past 5 the repeat rows take turns: 6 gives 2, 7 gives 5, 8 gives
        // 2.
        var orders = ((int[])[2, 1, 4, 5]).Select(id => new StageNormalOrderDTO
        {
            OrderId = id,
            IsRepeat = hasRepeats && id is (2 or 5) ? 1 : 0,
        });
        using var game = HeadlessGame.WithServices(MasterContent.Packaged.WithRows(orders));

        Assert.Equal(orderIds, stageNumbers.Select(number => NormalStageService.I.GetStageOrder(number).OrderId));
    }

    /// <summary>
    /// 7200 seconds are whole hours and show as 2h, while 3660 show as 61m. The lower-case "coin"
    /// matches no type, so both texts stay empty.
    /// </summary>
    [Theory]
    [InlineData("Coin", 0, 1000, "1000", "Sprites/Item/coin")]
    [InlineData("coin", 0, 50, "", "")]
    [InlineData("InfiniteHeart", 0, 7200, "2h", "Sprites/Item/infinite_heart")]
    [InlineData("InfiniteHeart", 0, 3660, "61m", "Sprites/Item/infinite_heart")]
    [InlineData("Booster", 5, 3, "×3", "Sprites/Booster/vipslot")]
    [InlineData("Skin", 7, 1, "", "Sprites/Skin/0007")]
    public void AnItemKnowsHowItIsShown(string type, int id, int count, string countText, string thumbPath)
    {
        using var game = HeadlessGame.Create();
        var item = new ItemData(type, id, count);

        Assert.Equal((type, countText, thumbPath), (item.TypeStr, item.CountText, item.ThumbPath));
    }
}
