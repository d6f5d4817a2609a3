namespace Shared.Database.Rules;

/// <summary>
/// A level is cleared when every van has filled and left, or when every passenger has boarded. So it can never be cleared
/// when passengers are left without a seat while a van keeps a seat that no passenger can take, or has no seat at all: that
/// van stays in its bay for good, and the others loop on the belt. Either alone is only a note, as the level still ends.
/// </summary>
public sealed class LevelSeatRule : IMasterRule
{
    public void Check(MasterCheck check)
    {
        var shapes = new LevelShapes(check);
        var palettes = check.Table<ColorPaletteDTO>().Rows.OrderBy(row => row.ColorId).ToLookup(row => row.PaletteId);
        foreach (var (order, stage) in shapes.Levels())
        {
            var level = new Level(check, $"level {order.OrderId}", [.. palettes[stage.ColorSetId]]);
            level.Judge(new LevelSeats(shapes.Rows(stage)));
        }
    }

    /// <param name="palette">The level's colours, by which a publisher knows them as well as by their number.</param>
    private sealed class Level(MasterCheck check, string place, IReadOnlyList<ColorPaletteDTO> palette)
    {
        private const string NotCleared = "so the level cannot be cleared";
        private const string EndsWithTheBelt = "so the level ends only when its belts are empty";

        public void Judge(LevelSeats seats)
        {
            var entries = seats.Entries().ToList();

            // An id none of whose vans has a seat is named with its passengers.
            var named = entries.Where(entry => entry.HasMissingCapacity).Select(entry => entry.Id).ToHashSet();
            var seatless = seats.VansWithoutSeats().Where(van => !named.Contains(van.Id)).ToList();
            bool hasUnseated = entries.Exists(entry => entry.Difference > 0);
            bool hasUnfilled = seatless.Count > 0 || entries.Exists(entry => entry.IsBlocker);
            Action<string, string> tell = hasUnseated && hasUnfilled ? check.Report : check.Note;
            string outcome = hasUnseated ? NotCleared : EndsWithTheBelt;

            foreach (var entry in entries.Where(entry => entry.IsBlocker))
            {
                tell(place, entry.HasMissingCapacity
                    ? $"{NameOf(entry.Id)} has {ColourWords.Count(entry.PieceCount, "passenger")}, and its vans have no seats, {outcome}"
                    : $"{Seats(entry)}: {ColourWords.Count(-entry.Difference, "seat")} would stay empty, {outcome}");
            }

            foreach (var (id, van) in seatless)
            {
                tell(place, $"{NameOf(id)}: {van} has no seats, and no passengers are left over to give it any, {outcome}");
            }

            foreach (var entry in entries.Where(entry => entry.IsWarning))
            {
                check.Note(place, $"{Seats(entry)}: {ColourWords.Count(entry.Difference, "passenger")} would be left on the belt "
                    + "when the last van leaves");
            }
        }

        private string NameOf(int id) =>
            id > 0 && id <= palette.Count && palette[id - 1].ColorCode is [_, ..] code
                ? $"{ColourWords.Name(id)} ({code})"
                : ColourWords.Name(id);

        private string Seats(PuzzleBoardVM.StageIntegrityEntry entry) =>
            $"{NameOf(entry.Id)} has {ColourWords.Count(entry.PieceCount, "passenger")} and "
            + $"{ColourWords.Count(entry.Capacity, "seat")} in its vans";
    }
}
