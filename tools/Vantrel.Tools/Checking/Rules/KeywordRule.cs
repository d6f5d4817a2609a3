using System.Reflection;
using Vantrel.Tools.Checking.Code;

namespace Vantrel.Tools.Checking.Rules;

/// <summary>A missing parameter reads as 0 and a missing word as empty, so nothing else would notice either.</summary>
public sealed class KeywordRule : IContentRule
{
    public void Check(ContentCheck check)
    {
        var parameters = check.Table<ParameterDTO>().Column(row => row.Keyword);
        parameters.Holds(GameCode.KeysPassedTo(IsParameterLookup));
        parameters.Holds(ComposedParameters());
        check.Table<WordDTO>().Column(row => row.Keyword)
            .Holds(GameCode.KeysPassedTo(method => method.DeclaringType == typeof(WordService)));
    }

    // Find is for parameters that may be left out.
    private static bool IsParameterLookup(MethodBase method) =>
        method.DeclaringType == typeof(ParameterService) && method.Name != nameof(ParameterService.Find);

    // A count past its bound has been reported, and the game would not start on it.
    private static int PanelCount =>
        Math.Clamp(ParameterService.I.GetInt("home_panel_count"), 0, (int)ContentBounds.Parameters["home_panel_count"].Most);

    /// <summary>The keys that the game puts together as it runs, which no search of its code can find.</summary>
    private static IEnumerable<string> ComposedParameters() =>
    [
        .. Enumerable.Range(1, PanelCount).Select(place => $"home_panel_type_{place:00}"),
        .. Enum.GetNames<StageProgressCellType>().Select(name => $"ingame_is_play_start_effect_in_{name.ToLowerInvariant()}"),
    ];
}
