/*
 * Opens the debug menu and captures it and each of its pages, and separately pictures a board with
 * a movement debugger on one van.
 */
using System.Text.Json;
using Vantrel.Tools.Driving;

namespace Vantrel.Tools.Shots;

/// <summary>The debug menu.</summary>
internal static class DebugShots
{
    [Shot("debug")]
    public static void Pages(Studio studio)
    {
        // The presenter looked up next depends on this setting being on.
        var game = studio.WithServices(studio.Options with { Settings = new GameSettings { DebugMenu = true } });
        var presenter = Scenes.Find<DebugMenu.QVDebugMenuPresenter>()!;
        game.Click(presenter._btn);
        game.Run(0.2f);
        studio.Capture("menu");

        foreach (var page in presenter.Menus)
        {
            // Closes what the last round left open, so that each picture holds one page.
            MessageBroker.Publish(new DebugMenu.DebugMenuCloseMessage());
            page.Show();
            game.Run(0.2f);
            // The file takes its suffix from the page's class, as SettingPopup would become
            // setting-popup.
            studio.Capture(JsonNamingPolicy.KebabCaseLower.ConvertName(page.GetType().Name));
        }
    }

    [Shot("debug-probe")]
    public static void Probe(Studio studio)
    {
        var game = studio.WithServices();
        var vans = game.OpenBoard(3)._containerManager.Containers;
        vans.MinBy(van => van.Node.Position.X)!.Node.Add<ContainerMoveDebugger>();
        game.Run(1f);
    }
}
