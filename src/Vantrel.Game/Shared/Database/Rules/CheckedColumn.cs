namespace Shared.Database.Rules;

/// <summary>The cells of one column under check. Each demand reports every cell that fails it.</summary>
public sealed class CheckedColumn<T, TValue>(CheckedTable<T> table, Column<T> column)
    where T : MasterVO, new()
{
    public IEnumerable<TValue> Values => table.Rows.Select(ValueOf);

    private string FullName => $"{table.Name}.{column.Name}";

    private bool IsReadable => table.IsReadable;

    /// <param name="otherwise">Follows the value in the message: "is not a date".</param>
    public CheckedColumn<T, TValue> Must(Func<TValue, bool> isSound, string otherwise)
    {
        foreach (var row in table.Rows.Where(row => !isSound(ValueOf(row))))
        {
            var value = ValueOf(row) is string text ? $"\"{Shorten(text)}\"" : column.ReadText(row);
            table.Report(row, column.Name, $"{value} {otherwise}");
        }

        return this;
    }

    public CheckedColumn<T, TValue> IsUnique() => Must(new HashSet<TValue>().Add, "is already in an earlier row");

    public CheckedColumn<T, TValue> RefersTo<TTarget>(CheckedColumn<TTarget, TValue> keys)
        where TTarget : MasterVO, new() =>
        keys.IsReadable ? Must(keys.Values.ToHashSet().Contains, $"matches no {keys.FullName}") : this;

    /// <summary>Reports each of the keys that no row has.</summary>
    public void Holds(IEnumerable<TValue> keys)
    {
        foreach (var key in IsReadable ? keys.Except(Values) : [])
        {
            table.Report($"the game asks for \"{key}\", which no row has");
        }
    }

    /// <summary>For text columns that spell a member of an enumeration.</summary>
    public CheckedColumn<T, TValue> Names<TEnum>()
        where TEnum : struct, Enum =>
        Must(value => EnumExt.TryParse(value as string, out TEnum _), $"is no {typeof(TEnum).Name}");

    public CheckedColumn<T, TValue> NamesSprite(string prefix = "") =>
        Must(value => Sprite.Load(prefix + value) is not null, $"names no sprite{Under(prefix)}");

    public CheckedColumn<T, TValue> NamesTemplate(string prefix) =>
        Must(value => Templates.Load(prefix + value) is not null, $"names no template{Under(prefix)}");

    private static string Under(string prefix) => prefix.Length > 0 ? $" after {prefix}" : "";

    private static string Shorten(string text)
    {
        const int Longest = 40;
        return text.Length > Longest ? text[..Longest] + "..." : text;
    }

    private TValue ValueOf(T row) => (TValue)column.Read(row);
}
