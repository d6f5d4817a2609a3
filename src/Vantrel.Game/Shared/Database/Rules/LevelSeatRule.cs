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
        var shapes = check.Shapes;
        var palettes = check.Table<ColorPaletteDTO>().Rows.OrderBy(row => row.ColorId).ToLookup(row => row.PaletteId);
        var levels = shapes.JudgeEach((order, stage) =>
            new Level($"level {order.OrderId}", [.. palettes[stage.ColorSetId]]).Judge(new LevelSeats(shapes.Rows(stage))));
        foreach (var fault in levels.SelectMany(level => level.Found))
        {
            if (fault.IsNote)
            {
                check.Note(fault.Place, fault.Message);
            }
            else
            {
                check.Report(fault.Place, fault.Message);
            }
        }
    }

    /// <param name="palette">The level's colours, by which a publisher knows them as well as by their number.</param>
    private sealed class Level(string place, IReadOnlyList<ColorPaletteDTO> palette)
    {
        private const string NotCleared = "so the level cannot be cleared";
        private const string EndsWithTheBelt = "so the level ends only when its belts are empty";

        private readonly List<Fault> _found = [];

        /// <summary>The level's faults and notes, in the order in which they are told.</summary>
        public List<Fault> Judge(LevelSeats seats)
        {
            var entries = seats.Entries().ToList();

            // An id none of whose vans has a seat is named with its passengers.
            var named = entries.Where(entry => entry.HasMissingCapacity).Select(entry => entry.Id).ToHashSet();
            var seatless = seats.VansWithoutSeats().Where(van => !named.Contains(van.Id)).ToList();
            bool hasUnseated = entries.Exists(entry => entry.Difference > 0);
            bool hasUnfilled = seatless.Count > 0 || entries.Exists(entry => entry.IsBlocker);
            Action<string, string> tell = hasUnseated && hasUnfilled ? Report : Note;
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
                Note(place, $"{Seats(entry)}: {ColourWords.Count(entry.Difference, "passenger")} would be left on the belt "
                    + "when the last van leaves");
            }

            return _found;
        }

        private void Report(string at, string message) => _found.Add(new Fault(at, message));

        private void Note(string at, string message) => _found.Add(new Fault(at, message, IsNote: true));

        private string NameOf(int id) =>
            id > 0 && id <= palette.Count && palette[id - 1].ColorCode is [_, ..] code
                ? $"{ColourWords.Name(id)} ({code})"
                : ColourWords.Name(id);

        private string Seats(PuzzleBoardVM.StageIntegrityEntry entry) =>
            $"{NameOf(entry.Id)} has {ColourWords.Count(entry.PieceCount, "passenger")} and "
            + $"{ColourWords.Count(entry.Capacity, "seat")} in its vans";
    }
}
