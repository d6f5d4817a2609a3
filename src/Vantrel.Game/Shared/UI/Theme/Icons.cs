/*
 * Gives each shared picture one name, so that code such as Panels passes a constant to a node's
 * Icon or Image call instead of spelling out the path.
 */
namespace Shared.UI;

/// <summary>The paths of the pictures that many screens share.</summary>
public static class Icons
{
    /// <summary>
    /// The compiler cannot check these strings against the assets, so a picture that is moved or
    /// renamed needs its path changed here as well. As constants they are copied into the code that
    /// uses them, and another assembly sees a new value only once it is rebuilt.
    /// </summary>
    public const string Ad = "Sprites/Icon/ad";
    public const string Arrow = "Sprites/Icon/arrow";
    public const string Bin = "Sprites/Icon/bin";
    public const string Bug = "Sprites/Icon/bug";
    public const string Cake = "Sprites/Icon/cake";
    public const string Chat = "Sprites/Icon/chat";
    public const string Check = "Sprites/Icon/check";
    public const string Clock = "Sprites/Icon/clock";
    public const string Close = "Sprites/Icon/close";
    public const string Coin = "Sprites/Icon/coin";
    public const string Coins = "Sprites/Icon/coins";
    public const string Gear = "Sprites/Icon/gear";
    public const string Gift = "Sprites/Icon/gift";
    public const string Heart = "Sprites/Icon/heart";
    public const string Home = "Sprites/Icon/home";
    public const string Infinity = "Sprites/Icon/infinity";
    public const string Lock = "Sprites/Icon/lock";
    public const string Mail = "Sprites/Icon/mail";
    public const string Minus = "Sprites/Icon/minus";
    public const string Page = "Sprites/Icon/page";
    public const string Plus = "Sprites/Icon/plus";
    public const string Share = "Sprites/Icon/share";
    public const string Shield = "Sprites/Icon/shield";
    public const string SoundOff = "Sprites/Icon/sound_off";
    public const string SoundOn = "Sprites/Icon/sound_on";
    public const string Star = "Sprites/Icon/star";
    public const string StarEmpty = "Sprites/Icon/star_empty";
    public const string VibrationOff = "Sprites/Icon/vibration_off";
    public const string VibrationOn = "Sprites/Icon/vibration_on";
    public const string Tick = "Sprites/Icon/tick";
    public const string Warning = "Sprites/Icon/warning";

    // White, to be tinted.
    public const string Glow = "Sprites/Effect/glow";
    /// <summary>
    /// Panels.Backdrop tiles and scrolls this, so opposite edges have to meet without a seam.
    /// </summary>
    public const string Pattern = "Sprites/Effect/pattern";
    /// <summary>
    /// Panels.Rays turns the node that shows this, so an off-centre picture would wobble.
    /// </summary>
    public const string Rays = "Sprites/Effect/rays";
    public const string Sparkle = "Sprites/Effect/sparkle";
}
