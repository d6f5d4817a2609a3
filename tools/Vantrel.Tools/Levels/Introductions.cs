/*
 * Makes the rows of the popup table from a list of recipes. For pairs each entry of the fixed list
 * with the first recipe that meets its condition, and drops an entry that no recipe meets. The
 * rows come out by level, while an id stays tied to its entry's place in the list.
 */
namespace Vantrel.Tools.Levels;

/// <summary>The popups that explain each mechanic, on the first level that has it.</summary>
public static class Introductions
{
    /// <summary>Saves remember a popup by its place in this list, so new ones go at the end.</summary>
    private static readonly Introduction[] All =
    [
        new(With(Twist.Garages | Twist.Depot), "Spawner", "Garage", "A new van drives out\nas soon as the last one leaves."),
        new(With(Twist.VanBelt), "Conveyor", "Moving Belt", "Tap a van while it rides\nbetween the tunnels."),
        new(With(Twist.Lanes | Twist.Avenue), "Lane", "Side Road", "Only the van at the front\nof the queue can leave."),
        new(With(Twist.Lift | Twist.TwinLifts), "Elevator", "Lift", "Clear the platform\nto free the vans beneath it."),
        new(With(Twist.Ropes), "Rope", "Rope", "A locked van can leave once\nthe vans tied to it have gone."),
        new(recipe => recipe.Feed >= Feed.Twin, "Feeder", "Queues", "More jellies hop on\nwhenever the belt has room."),
        new(With(Twist.Mystery), "Mystery", "Mystery Van", "It shows its colour\nonce its way is clear."),
        new(With(Twist.Turning), "Turning", "Turning Van", "It turns round every time\nanother van drives off."),
        new(With(Twist.Gates), "Gate", "Gates", "The gates swap over when\nenough jellies have boarded."),
        new(With(Twist.CountLimit), "CountLimit", "Police Van", "Get it out of the jam\nbefore its moves run out."),
        new(With(Twist.Vip), "Vip", "Limousine", "Its guests ride in nothing else.\nFree it before they crowd the belt."),
        new(With(Twist.TimeLimit), "TimeLimit", "Ambulance", "The clock starts when its crew\nappears. Fill it in time!"),
    ];

    /// <summary>
    /// Find stops at the first match in list order, so the recipes have to come in ascending order
    /// of level for that to be the earliest one. Entries that share a level keep their order in the
    /// list.
    /// </summary>
    public static IEnumerable<GimmickPopDTO> For(List<Recipe> recipes) =>
        from entry in All.Index()
        let first = recipes.Find(entry.Item.IsIn)
        where first is not null
        orderby first.Level
        select new GimmickPopDTO
        {
            // Numbered before the filter and the sort: if the first entry has no level, the second
            // still gets 2.
            GimmickId = entry.Index + 1,
            UnlockStageLevel = first.Level,
            GimmickName = entry.Item.Title,
            Description = entry.Item.Text,
            SpritePath = $"Sprites/Gimmick/{entry.Item.Picture}",
        };

    private static Predicate<Recipe> With(Twist anyOf) => recipe => recipe.Has(anyOf);

    /// <summary>
    /// Picture is the last part of the sprite path.
    /// </summary>
    private sealed record Introduction(Predicate<Recipe> IsIn, string Picture, string Title, string Text);
}
