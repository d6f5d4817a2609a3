namespace Vantrel.InGame;

/// <summary>Places a theme's object. Stages choose their look by background id, so the set-up leaves it empty.</summary>
public sealed class ThemeManager : Component
{
    public const string ThemePathPrefix = "Prefabs/InGame/Theme/Theme_";

    public required Node _themeRoot { get; init; }

    public void Init()
    {
    }

    public void ApplyTheme(StageThemeDTO themeDto) =>
        Templates.Load(ThemePathPrefix + themeDto.PrefabName)?.Instantiate(_themeRoot);
}
