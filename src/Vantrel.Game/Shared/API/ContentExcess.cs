namespace Shared.API;

/// <summary>A cell past a bound of <see cref="ContentBounds"/>.</summary>
/// <param name="Row">The row's place in its table, from 0.</param>
/// <param name="Fault">What the cell holds and the bound: "201 characters, more than ...".</param>
public sealed record ContentExcess(string Table, int Row, string Column, string Fault)
{
    /// <summary>The cell as check names it: "word row 3, text".</summary>
    public string Place => $"{Table} row {Row + 1}, {Column}";

    public override string ToString() => $"{Place}: {Fault}";
}
