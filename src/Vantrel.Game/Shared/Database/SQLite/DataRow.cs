namespace Shared.Database;

/// <summary>One row of a query result or a downloaded table: a value per column name.</summary>
public sealed class DataRow(int capacity = 0)
{
    private readonly Dictionary<string, object?> _values = new(capacity);

    public object? this[string key]
    {
        get => _values[key];
        set => _values[key] = value;
    }

    /// <summary>The column's value, or the default when the row lacks the column or holds NULL there.</summary>
    public object Get(string key, object defaultValue) => _values.GetValueOrDefault(key) ?? defaultValue;
}
