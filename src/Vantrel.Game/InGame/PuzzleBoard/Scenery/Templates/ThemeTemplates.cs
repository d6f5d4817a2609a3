namespace Vantrel.InGame;

/// <summary>The landscapes under the names that the theme table knows them by.</summary>
public static class ThemeTemplates
{
    [Template(ThemeManager.ThemePathPrefix + "Meadow", 0)]
    [Template(ThemeManager.ThemePathPrefix + "Beach", 1)]
    [Template(ThemeManager.ThemePathPrefix + "Autumn", 2)]
    [Template(ThemeManager.ThemePathPrefix + "Winter", 3)]
    [Template(ThemeManager.ThemePathPrefix + "Blossom", 4)]
    public static LandscapeView Build(int backgroundId)
    {
        var view = LandscapeView.Create(Landscapes.All[backgroundId]);
        view.Show(view.Landscape);
        return view;
    }
}
