using DebugMenu;

namespace Vantrel.Game.Tests;

/// <summary>Works the debug menu by clicks and keys, as a tester does.</summary>
internal static class DebugMenuDriving
{
    public static GameOptions WithMenu { get; } = new() { Settings = new GameSettings { DebugMenu = true } };

    public static bool IsMenuOpen => Scenes.Find<ListView>() != null;

    public static ListView TopList => Scenes.FindAll<ListView>()[^1];

    public static List<Item> Items => TopList.Node.GetAllInChildren<Item>();

    public static Item FindItem(string title) => Items.Single(item => item.Title == title);

    public static HeadlessGame OpenDebugPage(this HeadlessGame game, string title)
    {
        game.Press(Scenes.Find<QVDebugMenuPresenter>()?._btn);
        game.Choose(title);
        return game;
    }

    /// <summary>Scrolls to an item and presses its button, after typing the entry if it takes one.</summary>
    public static void Choose(this HeadlessGame game, string title, string? entry = null)
    {
        var item = FindItem(title);
        TopList._scroll.NormalizedPosition = Items.IndexOf(item) / (float)Math.Max(1, Items.Count - 1);
        game.Step();
        if (entry != null)
        {
            var input = item.Node.GetInChildren<TextInput>()!;
            input.Text = "";
            game.TypeInto(input, entry);
        }

        game.Press(item._btn);
    }
}
