using System.Globalization;
using System.Reflection;

namespace Shared.Database;

/// <summary>A column's declaration.</summary>
public abstract class Column(string name, string attr, string defaultLiteral)
{
    public string Name => name;

    /// <summary>One of <see cref="AttrType"/>.</summary>
    public string Attr => attr;

    /// <summary>The default as an SQL literal.</summary>
    public string Default => defaultLiteral;
}

/// <summary>A column together with the property of the row class that holds it.</summary>
public abstract class Column<TRow>(string name, string attr, string defaultLiteral) : Column(name, attr, defaultLiteral)
{
    public abstract object Read(TRow row);

    /// <summary>The property's getter, a <see cref="Func{TRow, TValue}"/> of its own type, for reading without boxing.</summary>
    public abstract Delegate Getter { get; }

    /// <summary>Converts the value to the property's type and stores it.</summary>
    public abstract void Write(TRow row, object value);

    public string ReadText(TRow row) => Convert.ToString(Read(row), CultureInfo.InvariantCulture) ?? "";
}

/// <summary>Reaches the property through delegates, which is many times faster than reflection on every cell.</summary>
internal sealed class PropertyColumn<TRow, TValue> : Column<TRow>
    where TValue : notnull
{
    private readonly Func<TRow, TValue> _get;
    private readonly Action<TRow, TValue> _set;

    public PropertyColumn(PropertyInfo property, string name, string attr, string defaultLiteral)
        : base(name, attr, defaultLiteral)
    {
        _get = property.GetMethod!.CreateDelegate<Func<TRow, TValue>>();
        _set = property.SetMethod!.CreateDelegate<Action<TRow, TValue>>();
    }

    public override object Read(TRow row) => _get(row);

    public override Delegate Getter => _get;

    public override void Write(TRow row, object value) =>
        _set(row, (TValue)Convert.ChangeType(value, typeof(TValue), CultureInfo.InvariantCulture));
}
