using System.Reflection;
using Vantrel.Tools.Checking.Code;

namespace Vantrel.Tools.Checking.Rules;

/// <summary>
/// A missing parameter reads as 0 and a missing word as empty, so nothing else would notice either. A parameter whose 0 the
/// game cannot play is a fault of the game's own rules; one whose 0 it plays, and a missing word, are noted.
/// </summary>
public sealed class KeywordRule : IContentRule
{
    public void Check(ContentCheck check)
    {
        var parameters = check.Table<ParameterDTO>();
        if (parameters.IsReadable)
        {
            var present = parameters.Rows.Select(row => row.Keyword).ToHashSet();
            var missing = GameCode.KeysPassedTo(IsParameterLookup).Concat(ComposedParameters()).Distinct()
                .Where(key => !present.Contains(key));
            foreach (var key in missing)
            {
                NoteOrReport(check, key);
            }
        }

        // A word that no row has reads as empty, which every text that shows it takes.
        var words = check.Table<WordDTO>();
        if (words.IsReadable)
        {
            var present = words.Rows.Select(row => row.Keyword).ToHashSet();
            var missing = GameCode.KeysPassedTo(method => method.DeclaringType == typeof(WordService)).Distinct()
                .Where(key => !present.Contains(key));
            foreach (var key in missing)
            {
                check.Note("word", $"no row has \"{key}\", which reads as empty");
            }
        }
    }

    private static void NoteOrReport(ContentCheck check, string key)
    {
        switch (ContentBounds.ParameterBoundOf(key))
        {
            case null:
                check.Report("parameter", $"the game asks for \"{key}\", which no row has and no bound names");
                break;
            case var bound when bound.Holds(0):
                var meaning = bound.Meanings.FirstOrDefault(meaning => meaning.Takes(0))?.Meaning;
                check.Note("parameter", $"no row has \"{key}\", which reads as 0{(meaning is null ? "" : $": {meaning}")}");
                break;
            default:
                // The game's own rule reports it.
                break;
        }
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
