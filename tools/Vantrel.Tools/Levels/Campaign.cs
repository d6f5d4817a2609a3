/*
 * Lists the game's hundred levels as one table of recipes, built once when Recipes is first
 * needed, and names the level numbers that have a special part in play. The static usings let a
 * row name its feed, loop, pattern, silhouette and twists without their types, so those names must
 * not clash: a loop called Left would make the feed Left ambiguous here. Rows that name the same
 * loop share one LoopShape object. The constants are tied to the table by number alone, so a
 * change to the order of the rows has to be checked against them.
 */
using static Vantrel.Tools.Levels.Feed;
using static Vantrel.Tools.Levels.LoopShape;
using static Vantrel.Tools.Levels.Patterns;
using static Vantrel.Tools.Levels.Silhouette;
using static Vantrel.Tools.Levels.Twist;

namespace Vantrel.Tools.Levels;

/// <summary>
/// The recipes of the game's levels. From level 15 on every fifth is hard and the next is a rest. A mechanic first appears
/// alone, on an easy level; levels 4, 7 and 10 are left plain for the boosters.
/// </summary>
public static class Campaign
{
    /// <summary>
    /// The recipe with this number is the gentlest in the table: four vans, the only one with just
    /// two colours, a difficulty of 0 and no twist. Its feeder comes in at the top, where the
    /// level's name hides most of it, which matters little on so easy a level. Inserting or
    /// renumbering recipes does not move this constant, so whatever is numbered 1 becomes the
    /// tutorial. Being a constant, it can be read without building the recipes, and its value is
    /// compiled into the assemblies that use it, which must be rebuilt when it changes.
    /// </summary>
    public const int TutorialLevel = 1;

    /// <summary>Where the booster table introduces Sort, for which the game docks vans before play begins.</summary>
    public const int SortLevel = 7;

    /// <summary>After the last level, the game goes round from this one.</summary>
    public const int FirstRepeatLevel = 71;

    /// <summary>
    /// Levels run from 1 to 100 without a gap, so level n stands at index n - 1; keep it so when
    /// adding rows. Difficulty moves in fives: levels 86 to 90 have 25, 42, 54, 42 and 86. A
    /// twist's debut can lower its level: Gates comes alone at 19 with 10, and is first joined to
    /// another twist at 30, with 84. Check such debuts before moving a row. Twists combine with |,
    /// and a row that ends at its difficulty names none. Vans and colours are neighbouring plain
    /// numbers, so the compiler would not notice them swapped.
    /// </summary>
    public static IReadOnlyList<Recipe> Recipes { get; } =
    [
        // Level, pattern, silhouette, vans, colours, loop, feeders, difficulty, twists.
        new(1, Quartet, Box, 4, 2, Ring, Top, 0),
        new(2, Carpet, Diamond, 8, 3, Square, Right, 0),
        new(3, Basket, Box, 14, 3, Track, Twin, 0),
        new(4, Fan, Dome, 18, 4, Ring, Twin, 2),
        new(5, Mosaic, Heart, 22, 4, Bean, Twin, 8),
        new(6, Carpet, Octagon, 22, 4, Square, Left, 3, Mystery),
        new(7, Parade, House, 24, 5, Arch, Twin, 10),
        new(8, Spiral, Oval, 22, 5, Comb, Right, 8),
        new(9, Herringbone, Box, 28, 5, Wide, Twin, 18, Mystery),
        new(10, Echo, Diamond, 26, 5, Peak, Twin, 8),

        new(11, Wheel, Oval, 28, 5, Ring, Right, 8, Banded),
        new(12, Carpet, Octagon, 28, 5, Track, Twin, 8, Garages),
        new(13, Leaf, Shield, 30, 6, Bowl, Twin, 35),
        new(14, Windmills, Box, 32, 6, Comb, Left, 25, Mystery),
        new(15, Mosaic, Castle, 38, 7, Square, Twin, 70, Mystery),
        new(16, Chevrons, Box, 26, 5, Arch, Top, 8, Turning),
        new(17, Fan, Dome, 32, 6, Wide, Twin, 25),
        new(18, Carpet, Box, 36, 6, Peak, Twin, 42, Depot),
        new(19, Mosaic, Heart, 28, 5, Bean, Twin, 10, Gates),
        new(20, Burst, Box, 42, 7, Ring, Twin, 70, Mystery | Turning),

        new(21, Shell, Shield, 28, 5, Track, Left, 8, Banded),
        new(22, Basket, Octagon, 30, 6, Bowl, Twin, 12, Lanes),
        new(23, Mosaic, Butterfly, 36, 7, Comb, Twin, 52, Gates),
        new(24, Waves, Box, 34, 6, Wide, Triple, 30, Mystery),
        new(25, Slant, Octagon, 44, 7, Square, Left, 70, Garages | Turning),
        new(26, Carpet, Cross, 28, 5, Arch, Twin, 15, CountLimit),
        new(27, Rose, Oval, 34, 6, Ring, Twin, 30),
        new(28, Mosaic, Shield, 38, 7, Peak, Twin, 52, Avenue | Mystery),
        new(29, Carpet, Hexagon, 26, 6, Track, Right, 14, Ropes),
        new(30, Wheel, Box, 48, 8, Comb, Twin, 84, Gates | Mystery),

        new(31, Echo, Box, 32, 6, Wide, Twin, 12, Banded),
        new(32, Mosaic, Gem, 32, 6, Bowl, Twin, 15, Vip),
        new(33, Kites, Octagon, 40, 7, Square, Twin, 52, Turning),
        new(34, Windmills, Octagon, 38, 7, Bean, Twin, 35, Ropes),
        new(35, Carpet, Hourglass, 44, 8, Ring, Left, 70, CountLimit | Mystery),
        new(36, Basket, Box, 34, 6, Track, Twin, 14, Lift),
        new(37, Leaf, Heart, 36, 7, Arch, Twin, 35, Gates),
        new(38, Herringbone, Octagon, 44, 8, Peak, Right, 54, Lanes | Vip),
        new(39, Mosaic, House, 32, 6, Comb, Twin, 15, TimeLimit),
        new(40, Fan, Box, 50, 8, Square, Twin, 84, Mystery | Ropes),

        new(41, Sun, Octagon, 34, 6, Wide, Triple, 14, Banded),
        new(42, Carpet, Box, 34, 6, Bowl, Twin, 16, VanBelt),
        new(43, Burst, Diamond, 40, 8, Ring, Twin, 54, Turning),
        new(44, Mosaic, Horseshoe, 40, 7, Bean, Twin, 36, Vip | Gates),
        new(45, Windmills, Box, 52, 8, Arch, Right, 70, TwinLifts | Mystery),
        new(46, Spiral, Oval, 34, 7, Track, Twin, 18),
        new(47, Echo, Hexagon, 42, 7, Comb, Left, 36, Depot),
        new(48, Mosaic, Mushroom, 40, 8, Square, Twin, 54, TimeLimit | Ropes),
        new(49, Trellis, Box, 44, 7, Peak, Twin, 38, Garages),
        new(50, Carpet, Octagon, 56, 9, Ring, Twin, 84, Lift | Gates | CountLimit),

        new(51, Leaf, Heart, 40, 6, Bean, Twin, 18, Banded),
        new(52, Parade, Box, 44, 7, Wide, Left, 36, VanBelt | Mystery),
        new(53, Argyle, Octagon, 46, 8, Track, Twin, 54, Turning),
        new(54, Slant, Bow, 42, 8, Bowl, Triple, 38, Vip),
        new(55, Stairs, Box, 54, 8, Comb, Twin, 70, Lanes | Ropes),
        new(56, Whirl, Oval, 38, 7, Arch, Top, 20, Banded),
        new(57, Mosaic, Pyramid, 40, 8, Peak, Twin, 40, Avenue),
        new(58, Basket, Cross, 46, 8, Square, Twin, 54, Lift | Gates),
        new(59, Shell, Box, 46, 8, Ring, Right, 40, TimeLimit | Mystery),
        new(60, Herringbone, Box, 58, 9, Track, Twin, 84, Depot | Turning | Vip),

        new(61, Chevrons, Octagon, 38, 7, Wide, Twin, 20, Banded),
        new(62, Carpet, Girder, 46, 8, Bowl, Right, 40, Ropes),
        new(63, Leaf, Box, 50, 8, Bean, Twin, 54, Garages | Gates),
        new(64, Kites, Hexagon, 44, 8, Comb, Triple, 40, Mystery),
        new(65, Mosaic, Box, 56, 9, Square, Left, 72, VanBelt | CountLimit),
        new(66, Rainbow, Dome, 40, 7, Arch, Twin, 22),
        new(67, Waves, Octagon, 48, 8, Peak, Twin, 40, Turning),
        new(68, Wheel, Oval, 50, 8, Ring, Twin, 54, Lanes | Mystery),
        new(69, Carpet, Clover, 48, 8, Track, Right, 42, TimeLimit | Vip),
        new(70, Burst, Box, 60, 9, Comb, Twin, 85, Gates | Ropes | Mystery),

        new(71, Echo, Heart, 42, 7, Bean, Twin, 22, Banded),
        new(72, Trellis, Octagon, 50, 8, Wide, Left, 42, Lift),
        new(73, Mosaic, Castle, 54, 9, Square, Twin, 54, Avenue | CountLimit),
        new(74, Spiral, Oval, 44, 8, Bowl, Twin, 42, Gates),
        new(75, Slant, Box, 60, 9, Arch, Left, 72, Depot | Mystery | Vip),
        new(76, Sun, Box, 44, 7, Track, Triple, 24, Banded),
        new(77, Windmills, Octagon, 52, 8, Peak, Twin, 42, Garages | Ropes),
        new(78, Herringbone, Box, 52, 9, Ring, Twin, 54, VanBelt | Turning),
        new(79, Mosaic, Butterfly, 50, 8, Comb, Right, 42, TimeLimit | Mystery),
        new(80, Argyle, Box, 60, 9, Square, Twin, 84, Gates | Turning | CountLimit),

        new(81, Framed, Diamond, 42, 7, Wide, Twin, 24),
        new(82, Basket, Box, 56, 8, Bowl, Right, 42, Lanes | Lift),
        new(83, Shell, Oval, 50, 9, Bean, Twin, 54, Mystery | Turning),
        new(84, Leaf, Gem, 46, 8, Arch, Twin, 42, Gates),
        new(85, Carpet, Box, 62, 9, Ring, Left, 72, TwinLifts | Ropes | TimeLimit),
        new(86, Rainbow, Box, 46, 8, Track, Twin, 25, Banded),
        new(87, Stairs, Box, 54, 9, Peak, Twin, 42, Depot | Turning),
        new(88, Mosaic, Heart, 52, 9, Bean, Twin, 54, CountLimit | Gates),
        new(89, Sun, Oval, 46, 8, Comb, Right, 42, Mystery),
        new(90, Carpet, Box, 62, 10, Square, Twin, 86, VanBelt | Garages | Mystery),

        new(91, Echo, Octagon, 48, 8, Wide, Twin, 25, Banded),
        new(92, Kites, Box, 56, 9, Bowl, Right, 42, Ropes),
        new(93, Fan, Dome, 54, 9, Arch, Twin, 54, Vip | Turning),
        new(94, Parade, Box, 56, 9, Track, Twin, 42, Avenue | Gates),
        new(95, Burst, Octagon, 60, 10, Ring, Twin, 72, Lift | Mystery | CountLimit),
        new(96, Whirl, Octagon, 46, 8, Comb, Triple, 26, Banded),
        new(97, Mosaic, Shield, 56, 9, Peak, Left, 42, Lanes | TimeLimit),
        new(98, Herringbone, Oval, 58, 10, Bean, Twin, 54, Gates | Ropes),
        new(99, Wheel, Octagon, 56, 9, Wide, Twin, 42, Mystery | Turning),
        new(100, Burst, Box, 66, 10, Square, Twin, 86, Lift | Gates | Mystery | Vip),
    ];
}
