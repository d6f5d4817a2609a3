/*
 * Checks that a release gets the lowest version, from the stored one up, whose last five digits
 * are those of the fingerprint.
 */
namespace Vantrel.Game.Tests;

public sealed class PackagedVersionTests
{
    /// <summary>
    /// After 124, the fingerprint 123 gives 100,123. Where the next match would pass int.MaxValue,
    /// the result stops at int.MaxValue.
    /// </summary>
    [Theory]
    [InlineData(0, 123UL, 123)]
    [InlineData(123, 100_123UL, 123)]
    [InlineData(124, 123UL, 100_123)]
    [InlineData(int.MaxValue - 5, 99_999UL, int.MaxValue)]
    [InlineData(int.MaxValue, 0UL, int.MaxValue)]
    public void ThePackagedContentsVersionEndsInItsFingerprintAndNeverWrapsBelowTheStoredOne(
        int stored, ulong fingerprint, int released)
    {
        Assert.Equal(released, PackagedContentHandler.ReleasedVersion(stored, fingerprint));
    }
}
