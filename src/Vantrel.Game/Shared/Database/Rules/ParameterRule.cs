using Vantrel.Home;

namespace Shared.Database.Rules;

/// <summary>
/// A missing parameter reads as 0, which for some is a game that cannot be played, such as a revive that adds no time: those
/// must have a row. The home screen's panels must hold the one from which levels start.
/// </summary>
public sealed class ParameterRule : IMasterRule
{
    public void Check(MasterCheck check)
    {
        var parameters = check.Table<ParameterDTO>();
        parameters.Column(row => row.Keyword).Holds(ContentBounds.RequiredParameters);
        if (parameters.IsReadable)
        {
            CheckPanels(parameters);
        }
    }

    // The strip puts a panel at its last place and a tab turns to its first, so a home panel twice is out of reach behind an
    // empty place, and without one no level can be started from the home screen.
    private static void CheckPanels(CheckedTable<ParameterDTO> parameters)
    {
        var numbers = parameters.Rows.DistinctBy(row => row.Keyword).ToDictionary(row => row.Keyword, row => row.Number);
        int count = ParameterService.ToInt(numbers.GetValueOrDefault("home_panel_count"));
        if (!ContentBounds.Parameters["home_panel_count"].IsPlayed(count))
        {
            return;
        }

        int homes = Enumerable.Range(1, count)
            .Count(place => ParameterService.ToEnum<PanelType>(numbers.GetValueOrDefault($"home_panel_type_{place:00}")) == PanelType.Home);
        if (homes == 0)
        {
            parameters.Report("the home screen's panels hold no home panel, from which levels start");
        }
        else if (homes > 1)
        {
            parameters.Report(
                $"the home screen's panels hold the home panel {homes} times: it stands at the last of its places and its tab " +
                "turns to the first, which is empty");
        }
    }
}
