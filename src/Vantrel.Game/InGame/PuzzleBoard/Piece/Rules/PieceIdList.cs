using System.Globalization;

namespace Vantrel.InGame;

/// <summary>Reads the text that lists a conveyor's piece ids, separated by spaces. Empty or "-1" means no list.</summary>
public static class PieceIdList
{
    private const string NoList = "-1";

    /// <summary>The ids in order, without the entries that are no integers.</summary>
    public static int[] Parse(string? text) => [.. Entries(text).Select(ReadId).OfType<int>()];

    /// <summary>The entries that <see cref="Parse"/> skips.</summary>
    public static IEnumerable<string> FindUnreadable(string? text) => Entries(text).Where(entry => ReadId(entry) is null);

    private static string[] Entries(string? text) =>
        text is null || text.Trim() == NoList ? [] : text.Trim().Split(' ', StringSplitOptions.RemoveEmptyEntries);

    private static int? ReadId(string entry) => int.TryParse(entry, CultureInfo.InvariantCulture, out var id) ? id : null;
}
