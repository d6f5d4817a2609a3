/*
 * Holds compile-time string constants with no state or logic; the compiler copies their values
 * into the code that uses them, so another assembly sees a change only once rebuilt.
 */
namespace Shared.Config;

/// <summary>The folders that resource paths start with.</summary>
public static class ResourcesData
{
    /// <summary>
    /// None of these values ends in a slash, so a path built from one needs its own separator.
    /// </summary>
    public const string PopupPath = "Prefabs/Popup";
    public const string SkinPath = "Prefabs/Skin";
    public const string StagePath = "Prefabs/Stage";
    public const string BgPath = "Prefabs/Bg";
    public const string Debug = "Prefabs/Debug";
    public const string InGame = "Prefabs/InGame";
    public const string UIPath = "Prefabs/Ui";
    public const string MaterialPath = "Materials";
    public const string SkinThumbPath = "Sprites/Skin";
    public const string SE = "SE";
    public const string BGM = "BGM";
    public const string SE_DEFAULT_BUTTON = "se_btn_click";
}
