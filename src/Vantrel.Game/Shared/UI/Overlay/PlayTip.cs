/*
 * Holds a fixed set of tips that AdCardView steps through by index, so the order here is the order
 * of showing, from a random start.
 */
namespace Shared.UI;

/// <summary>What an ad card shows instead of an advertisement.</summary>
public sealed record PlayTip(string Title, string Text, string SpritePath)
{
    /// <summary>
    /// Needs at least one entry: AdCardView takes an index modulo Count, which would divide by
    /// zero.
    /// </summary>
    public static IReadOnlyList<PlayTip> All { get; } =
    [
        new("Watch the belt", "Park the colours that are on the belt now. A waiting van only takes up a bay.", Jelly("Pirate")),
        new("Keep one free", "Leave a bay empty when you can. It is your way out when a new colour turns up.", Jelly("Kitty")),
        new("Small is quick", "Short vans fill up soonest, and give their bay back first.", Jelly("Bunny")),
        new("Look ahead", "The queues above the belt show which colours are coming next.", Jelly("Astro")),
        new("Unpick the jam", "Clear the vans that block several others, and the jam loosens fast.", Jelly("Robot")),
        new("Come back daily", "A gift waits at home every day, and clearing levels charges the wheel.", Jelly("Party")),
    ];

    /// <summary>
    /// "Kitty" gives Sprites/SkinThumb/Piece/Kitty, which AdCardView hands to Sprite.Require when
    /// it shows the tip.
    /// </summary>
    private static string Jelly(string costume) => $"Sprites/SkinThumb/Piece/{costume}";
}
