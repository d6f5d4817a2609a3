namespace Shared.Database.Rules;

/// <summary>The cells of one column under check. Each demand reports every cell that fails it.</summary>
public sealed class CheckedColumn<T, TValue>(CheckedTable<T> table, Column<T> column)
    where T : MasterVO, new()
{
    public IEnumerable<TValue> Values => table.Rows.Select(ValueOf);

    private string FullName => $"{table.Name}.{column.Name}";

    private bool IsReadable => table.IsReadable;

    /// <param name="otherwise">Follows the value in the message: "is not a date".</param>
    public CheckedColumn<T, TValue> Must(Func<TValue, bool> isSound, string otherwise) =>
        Each(isSound, otherwise, table.Report);

    /// <summary>
    /// As <see cref="Must"/>, for a demand that reads only the cell, which is put to each cell on every core: a long campaign's
    /// belts are thousands of paths and lists to parse.
    /// </summary>
    public CheckedColumn<T, TValue> MustEach(Func<TValue, bool> isSound, string otherwise)
    {
        var rows = table.Rows;
        var isSoundAt = new bool[rows.Count];
        OnEveryCore.For(rows.Count, i => isSoundAt[i] = isSound(ValueOf(rows[i])));
        for (int i = 0; i < rows.Count; i++)
        {
            if (!isSoundAt[i])
            {
                Tell(rows[i], otherwise, table.Report);
            }
        }

        return this;
    }

    /// <summary>Notes each cell that is not as usual, which the game still plays by a meaning of its own.</summary>
    /// <param name="meaning">Follows the value in the note: "is not a colour, so its vans are white".</param>
    public CheckedColumn<T, TValue> Notes(Func<TValue, bool> isUsual, string meaning) =>
        table.KeepsNotes ? Each(isUsual, meaning, table.Note) : this;

    public CheckedColumn<T, TValue> IsUnique() => Must(new HashSet<TValue>().Add, "is already in an earlier row");

    /// <summary>Notes each key already in an earlier row, where the game reads the first row of a key and passes the later.</summary>
    public CheckedColumn<T, TValue> NotesRepeats() =>
        Notes(new HashSet<TValue>().Add, "is already in an earlier row, which the game reads");

    public CheckedColumn<T, TValue> RefersTo<TTarget>(CheckedColumn<TTarget, TValue> keys)
        where TTarget : MasterVO, new() =>
        keys.IsReadable ? Must(keys.Values.ToHashSet().Contains, $"matches no {keys.FullName}") : this;

    /// <summary>Notes each key that no row holds, where the game takes such a key to name nothing.</summary>
    /// <param name="meaning">What the game makes of it: "so the level grants no reward".</param>
    public CheckedColumn<T, TValue> MayReferTo<TTarget>(CheckedColumn<TTarget, TValue> keys, string meaning)
        where TTarget : MasterVO, new() =>
        keys.IsReadable && table.KeepsNotes ? Notes(keys.Values.ToHashSet().Contains, $"matches no {keys.FullName}, {meaning}") : this;

    /// <summary>Reports each of the keys that no row has.</summary>
    public void Holds(IEnumerable<TValue> keys)
    {
        foreach (var key in IsReadable ? keys.Except(Values) : [])
        {
            table.Report($"the game asks for \"{key}\", which no row has");
        }
    }

    /// <summary>Notes each of the keys that no row has, where the game plays without it.</summary>
    /// <param name="meaning">What the game makes of it: "which every player owns, unseen".</param>
    public void NotesAbsent(IEnumerable<TValue> keys, string meaning)
    {
        foreach (var key in IsReadable && table.KeepsNotes ? keys.Except(Values) : [])
        {
            table.Note($"no row has \"{key}\", {meaning}");
        }
    }

    /// <summary>For text columns that spell a member of an enumeration. The game reads any other text as its member 0.</summary>
    public CheckedColumn<T, TValue> Names<TEnum>()
        where TEnum : struct, Enum =>
        Notes(value => EnumExt.TryParse(value as string, out TEnum _), $"is no {typeof(TEnum).Name}, so it reads as {default(TEnum)}");

    public CheckedColumn<T, TValue> NamesSprite(string prefix = "") =>
        Must(value => Sprite.Load(prefix + value) is not null, $"names no sprite{Under(prefix)}");

    private CheckedColumn<T, TValue> Each(Func<TValue, bool> isUsual, string otherwise, Action<T, string, string> report)
    {
        foreach (var row in table.Rows.Where(row => !isUsual(ValueOf(row))))
        {
            Tell(row, otherwise, report);
        }

        return this;
    }

    private void Tell(T row, string otherwise, Action<T, string, string> report)
    {
        var value = ValueOf(row) is string text ? $"\"{Shorten(text)}\"" : column.ReadText(row);
        report(row, column.Name, $"{value} {otherwise}");
    }

    private static string Under(string prefix) => prefix.Length > 0 ? $" after {prefix}" : "";

    private static string Shorten(string text)
    {
        const int Longest = 40;
        return text.Length > Longest ? text[..Longest] + "..." : text;
    }

    private TValue ValueOf(T row) => (TValue)column.Read(row);
}
