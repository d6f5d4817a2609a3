/*
 * Walks through the sample scenes by pressing their buttons: the menu with its entries, the grid
 * and the tabs. Open loads a scene and returns its main component, and Press leaves time for a
 * change of scene.
 */
using UISample;

namespace Vantrel.Game.Tests;

public sealed class UISampleTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so no game is shared between them.
    /// </summary>
    private readonly HeadlessGame _game = HeadlessGame.WithServices();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void EveryMenuEntryLeadsToItsOwnSceneAndBack()
    {
        HashSet<string> visited = [];
        Open<TopSceneVM>(SceneName.Top);
        // Button 0 is left out on the menu; in the scene behind an entry it is the one that leads
        // back.
        for (var entry = 1; entry <= 8; entry++)
        {
            Press(Scenes.FindAll<Button>()[entry]);
            visited.Add(Scenes.CurrentName);
            Press(Scenes.FindAll<Button>()[0]);
            Assert.Equal(SceneName.Top, Scenes.CurrentName);
        }

        Press(Scenes.Find<TopSceneVM>()!._backBtn.Btn);
        visited.Add(Scenes.CurrentName);
        // Eight entries and the place behind the menu's own back button. Two that led to the same
        // scene would make the set smaller.
        Assert.Equal(9, visited.Count);
    }

    [Fact]
    public void TheGridsLastRowHidesItsSpareCells()
    {
        var grid = Open<GridSceneVM>(SceneName.Grid)._sampleGrid;
        grid.Show(1f);
        // The lowest row on screen is the last one. A spare cell left visible would add a label
        // after 30.
        var lastRow = grid.Node.GetAllInChildren<SampleGridRowView>().MinBy(row => row.Node.Position.Y)!;
        Assert.Equal(["Id = 29", "Id = 30"], lastRow.Node.GetAllInChildren<Label>().Select(label => label.Text));
    }

    [Fact]
    public void ATabShowsOnlyItsPanel()
    {
        var scene = Open<TabSceneVM>(SceneName.Tab);
        _game.Tap(scene._tab02Btn);
        Assert.Equal((false, true, false), (scene._panel01.ActiveSelf, scene._panel02.ActiveSelf, scene._panel03.ActiveSelf));
    }

    private T Open<T>(string scene)
        where T : Component
    {
        _game.Finish(Scenes.Load(scene));
        _game.Step();
        // A missing component comes back as null and fails at its first use in the test.
        return Scenes.Find<T>()!;
    }

    /// <summary>
    /// The half second lets the change of scene finish, since callers read the current scene right
    /// after.
    /// </summary>
    private void Press(Button button)
    {
        _game.Click(button);
        _game.Run(0.5f);
    }
}
