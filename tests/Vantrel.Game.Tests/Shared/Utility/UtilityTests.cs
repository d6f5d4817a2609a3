/*
 * Collects checks of small helpers: enum parsing and stepping, chunking, version comparison and
 * number shortening. The tests share no state; each passes values in and compares what comes back.
 * Much of the weight lies on odd input, where a helper must fall back to a fixed result instead of
 * throwing.
 */
namespace Vantrel.Game.Tests;

public sealed class UtilityTests
{
    /// <summary>
    /// The .NET enum parser would accept surrounding spaces, signs, leading zeros and comma lists,
    /// so these rows require a stricter reading. Whatever is refused becomes None or Free. A number
    /// must belong to a member: "4" is one in both enums, "77" in neither.
    /// </summary>
    [Theory]
    [InlineData("Coin", ItemType.Coin, ShopCostType.Coin)]
    [InlineData("Daily", ItemType.None, ShopCostType.Daily)]
    [InlineData("4", ItemType.InfiniteHeart, ShopCostType.Coin)]
    [InlineData("coin", ItemType.None, ShopCostType.Free)]
    [InlineData(" Coin", ItemType.None, ShopCostType.Free)]
    [InlineData("Coin ", ItemType.None, ShopCostType.Free)]
    [InlineData("NoAds,Coin", ItemType.None, ShopCostType.Free)]
    [InlineData("Ad, Daily", ItemType.None, ShopCostType.Free)]
    [InlineData("Purchase,Ad", ItemType.None, ShopCostType.Free)]
    [InlineData(" 1", ItemType.None, ShopCostType.Free)]
    [InlineData("+1", ItemType.None, ShopCostType.Free)]
    [InlineData("01", ItemType.None, ShopCostType.Free)]
    [InlineData("1,2", ItemType.None, ShopCostType.Free)]
    [InlineData("77", ItemType.None, ShopCostType.Free)]
    [InlineData("", ItemType.None, ShopCostType.Free)]
    [InlineData(null, ItemType.None, ShopCostType.Free)]
    public void OnlyAMembersExactNameOrPlainNumberIsRead(string? text, ItemType item, ShopCostType cost)
    {
        Assert.Equal(item, EnumConvertUtil.Str2ItemType(text));
        Assert.Equal(cost, EnumConvertUtil.Str2ShopCostType(text));
    }

    [Fact]
    public void SteppingThroughAnEnumSkipsGapsAndStopsOrWrapsAtTheEnds()
    {
        Assert.Equal(BoosterType.VipSlot, BoosterType.Select.GetNext());
        // Turbo is the last member, so without looping it stays put; with looping it goes on to
        // None, and None steps back to Turbo.
        Assert.Equal(BoosterType.Turbo, BoosterType.Turbo.GetNext());
        Assert.Equal(BoosterType.None, BoosterType.Turbo.GetNext(isLoop: true));
        Assert.Equal(BoosterType.Turbo, BoosterType.None.GetPrev(isLoop: true));
    }

    [Fact]
    public void ChunksKeepTheRemainderAndRejectASizeThatWouldNeverEnd()
    {
        Assert.Equal([3, 3, 1], Enumerable.Range(0, 7).Chunks(3).Select(chunk => chunk.Count()));
        // The result is not enumerated here, so the size must be rejected by the call itself and
        // not at the first step through the chunks.
        Assert.Throws<ArgumentOutOfRangeException>(() => Enumerable.Range(0, 7).Chunks(0));
    }

    /// <summary>
    /// As text, "1.10.0" sorts before "1.2.0"; compared by number, 10 is greater than 2. A missing
    /// last part equals zero. Texts that are not versions count as reached, and so does a lone
    /// "10".
    /// </summary>
    [Theory]
    [InlineData("1.2.0", "1.10.0", true)]
    [InlineData("2.0", "1.9.9", false)]
    [InlineData("1.2", "1.2.0", true)]
    [InlineData("1.2.10", "1.2.9", false)]
    [InlineData("null", "junk", true)]
    [InlineData("10", "1.0.0", true)]
    public void VersionsCompareAsNumbers(string target, string app, bool isReached) =>
        Assert.Equal(isReached, QVUnlockUtil.IsUnlockTargetAppVer(target, app));

    [Fact]
    public void TheAppVersionIsThreePlainNumbers() => Assert.Matches(@"^\d+\.\d+\.\d+$", QVAppVersion.GetAppVersion());

    /// <summary>
    /// Shortened values keep three digits, so the decimals shrink as the whole part grows: 1.00k
    /// but -12.0k. Below 1000 the number stays as it is.
    /// </summary>
    [Theory]
    [InlineData(999, "999")]
    [InlineData(1000, "1.00k")]
    [InlineData(-12000, "-12.0k")]
    [InlineData(1_500_000, "1.50M")]
    public void LargeNumbersAreShortened(double value, string text) => Assert.Equal(text, NumberUtil.Shorten(value));
}
