using Vantrel.Tools.Content;
using Vantrel.Tools.Driving;

namespace Vantrel.Tools.Shots;

/// <summary>Each gimmick at rest, and at two moments of what it does.</summary>
internal static class GimmickShots
{
    [Shot("gimmick-spawner", "spawner", 1)]
    [Shot("gimmick-conveyor", "conveyor", 1)]
    [Shot("gimmick-lane", "lane", 1)]
    [Shot("gimmick-elevator", "elevator", 2)]
    [Shot("gimmick-rope", "rope", 1)]
    [Shot("gimmick-all", "all", 1)]
    private static void Gimmick(Studio studio, string name, int taps)
    {
        var stage = GimmickSamples.ByName[name]();
        var game = studio.WithServices(studio.Options with { Master = stage.ToMaster() });
        var board = stage.Open(game);
        game.Run(1);
        studio.Capture();

        // The gimmicks' own containers come first; they belong to no layout row.
        var free = board._containerManager.Containers.Where(van => van.CanPickUp()).OrderBy(van => van.LayoutIndex);
        foreach (var van in free.Take(taps).ToList())
        {
            game.Tap(van);
        }

        game.Run(0.05f);
        studio.Capture("starting");
        game.Run(0.15f);
        studio.Capture("moving");
    }
}
