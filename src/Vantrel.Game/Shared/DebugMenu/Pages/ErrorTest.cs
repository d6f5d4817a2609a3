/*
 * Gives the crash reporter a button that forces a crash, next to a row that has no callback and so
 * is a plain label.
 */
namespace DebugMenu;

/// <summary>Tries the crash reporter out.</summary>
public sealed class ErrorTest : Menu
{
    public override void Show()
    {
        var items = CreateList();
        items.AddItem("テストクラッシュを送信する(Firebase Crashlytics)", PlatformServices.Current.CrashReporter.ForceCrash);
        items.AddItem("テストエラーを送信する(Diagnostics)");
    }

    protected override void OnCreate() => Title = "エラーテスト";
}
