namespace Shared.API;

/// <summary>A cell past a bound of <see cref="ContentBounds"/>.</summary>
/// <param name="Row">The row's place in its table, from 0.</param>
/// <param name="Fault">What the cell holds and the bound: "201 characters, more than ...".</param>
/// <param name="Keyword">The row's keyword, where it has one, as that is what a publisher looks for.</param>
public sealed record ContentExcess(string Table, int Row, string Column, string Fault, string? Keyword = null)
{
    /// <summary>The cell as check names it: "word row 3, text", or "parameter row 5 (clear_popup_delay), number".</summary>
    public string Place => Keyword is null ? $"{Table} row {Row + 1}, {Column}" : $"{Table} row {Row + 1} ({Keyword}), {Column}";

    public override string ToString() => $"{Place}: {Fault}";
}
