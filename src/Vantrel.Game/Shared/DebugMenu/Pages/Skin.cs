/*
 * Passes skin changes straight to the skin service: a typed ID unlocks one skin, and two buttons
 * unlock or lock them all.
 */
namespace DebugMenu;

/// <summary>Unlocks and locks skins.</summary>
public sealed class Skin : Menu
{
    public override void Show()
    {
        var items = CreateList();
        items.AddItem("指定したIDのスキンを解放する", (int id) => SkinService.I.Unlock(id));
        items.AddItem("スキンを全て解放する", SkinService.I.Debug_UnlockAll);
        items.AddItem("スキンを全て未解放にする", SkinService.I.Debug_LockAll);
    }

    protected override void OnCreate() => Title = "スキン";
}
