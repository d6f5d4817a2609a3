namespace Shared.Database.Rules;

/// <summary>
/// A level is cleared when every van has filled and left, so every seat must have a passenger and every van a seat: a van
/// with a seat that no passenger can take, or with no seat at all, stays in its bay for good. Passengers whom no seat awaits
/// are only a note, as the last van leaves without them.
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
        public void Judge(LevelSeats seats)
        {
            var entries = seats.Entries().ToList();
            foreach (var entry in entries.Where(entry => entry.IsBlocker))
            {
                check.Report(place, entry.HasMissingCapacity
                    ? $"{NameOf(entry.Id)} has {ColourWords.Count(entry.PieceCount, "passenger")}, and its vans have no seats, "
                        + "so the level cannot be cleared"
                    : $"{Seats(entry)}: {ColourWords.Count(-entry.Difference, "seat")} would stay empty, so the level cannot be cleared");
            }

            // An id none of whose vans has a seat has been named already.
            var named = entries.Where(entry => entry.HasMissingCapacity).Select(entry => entry.Id).ToHashSet();
            foreach (var (id, van) in seats.VansWithoutSeats().Where(van => !named.Contains(van.Id)))
            {
                check.Report(place, $"{NameOf(id)}: {van} has no seats, and no passengers are left over to give it any, so the "
                    + "level cannot be cleared");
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
