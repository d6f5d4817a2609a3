/*
 * Turns a box colour into the sprite names of its lid, its bottom and its closed picture, and
 * loads all three onto the images that GiftBoxView and GiftBoxRig pass in.
 */
namespace QV.GiftBox;

/// <summary>Names the three pictures of a gift box by its colour.</summary>
public static class GiftBoxUtil
{
    private const string Folder = "Sprites/GiftBox/";

    /// <summary>
    /// None shares the default with Pink, so its lid is "giftbox_pink_open_top". The other names
    /// add their suffix to this one.
    /// </summary>
    public static string GetSpriteName(PresentBoxType type) => type switch
    {
        PresentBoxType.Gold => "giftbox_gold",
        PresentBoxType.Blue => "giftbox_blue",
        _ => "giftbox_pink",
    };

    public static string GetSpriteNameOpenTop(PresentBoxType type) => GetSpriteName(type) + "_open_top";

    public static string GetSpriteNameOpenBottom(PresentBoxType type) => GetSpriteName(type) + "_open_btm";

    public static string GetSpriteNameClose(PresentBoxType type) => GetSpriteName(type) + "_close";

    internal static void SetSprites(PresentBoxType type, Image openTop, Image openBtm, Image close)
    {
        openTop.Sprite = Sprite.Require(Folder + GetSpriteNameOpenTop(type));
        openBtm.Sprite = Sprite.Require(Folder + GetSpriteNameOpenBottom(type));
        close.Sprite = Sprite.Require(Folder + GetSpriteNameClose(type));
    }
}
