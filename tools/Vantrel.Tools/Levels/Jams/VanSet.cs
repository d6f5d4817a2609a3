/*
 * Holds a set as the bits of one 128-bit value, so indexes must lie from 0 to 127.
 */
namespace Vantrel.Tools.Levels;

/// <summary>Some of a jam's vans, by their indexes.</summary>
public readonly record struct VanSet(UInt128 Bits)
{
    public int Count => (int)UInt128.PopCount(Bits);

    public static VanSet operator +(VanSet set, int van) => new(set.Bits | UInt128.One << van);

    public static VanSet operator +(VanSet set, VanSet others) => new(set.Bits | others.Bits);

    public static VanSet Of(IEnumerable<int> vans) => vans.Aggregate(default(VanSet), (set, van) => set + van);

    public bool Contains(int van) => (Bits >> van & 1) != 0;

    /// <summary>
    /// True when no bit of the others is missing here, hence for an empty set too.
    /// </summary>
    public bool Contains(VanSet others) => (others.Bits & ~Bits) == 0;
}
