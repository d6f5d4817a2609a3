/*
 * Reflects over a row class to build its column list: the id first, then the class's own public
 * instance properties in source order. Declare runs when the type is initialised, and ToColumn
 * turns each property into a typed column, with ToSnakeCase naming those whose attribute gives no
 * name. The lists of names, attributes and defaults are projected from Columns, so the same index
 * means the same column in all four.
 */
using System.Reflection;
using System.Text;

namespace Shared.Database;

/// <summary>The columns of a table, derived once from the properties of its row class.</summary>
public static class TableSchema<TRow>
    where TRow : BaseDTO, new()
{
    /// <summary>
    /// Must stay above the other lists: static initialisers run in textual order, and those read
    /// it.
    /// </summary>
    public static IReadOnlyList<Column<TRow>> Columns { get; } = Declare();

    public static IReadOnlyList<string> Names { get; } = [.. Columns.Select(column => column.Name)];

    public static IReadOnlyList<string> Attrs { get; } = [.. Columns.Select(column => column.Attr)];

    public static IReadOnlyList<string> Defaults { get; } = [.. Columns.Select(column => column.Default)];

    private static Column<TRow>[] Declare()
    {
        PropertyInfo id = typeof(BaseDTO).GetProperty(nameof(BaseDTO.Id))!;

        // Reflection promises no order, but metadata tokens follow the source.
        var declared = typeof(TRow)
            .GetProperties(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
            .OrderBy(property => property.MetadataToken);
        // The id is added by hand, as DeclaredOnly leaves out inherited properties.
        return [new PropertyColumn<TRow, int>(id, "id", AttrType.PrimaryKey, "1"), .. declared.Select(ToColumn)];
    }

    private static Column<TRow> ToColumn(PropertyInfo property)
    {
        var custom = property.GetCustomAttribute<ColumnAttribute>();
        string name = custom?.Name ?? ToSnakeCase(property.Name);
        string literal = custom?.Default ?? GlobalParameter.StringZero;
        // A type outside these, such as int?, throws during type initialisation, so the schema's
        // first use fails with a TypeInitializationException.
        return Type.GetTypeCode(property.PropertyType) switch
        {
            TypeCode.Int32 => new PropertyColumn<TRow, int>(property, name, AttrType.Integer, literal),
            TypeCode.Int64 => new PropertyColumn<TRow, long>(property, name, AttrType.Integer, literal),
            TypeCode.Boolean => new PropertyColumn<TRow, bool>(property, name, AttrType.Integer, literal),
            TypeCode.Single => new PropertyColumn<TRow, float>(property, name, AttrType.Real, literal),
            TypeCode.String => new PropertyColumn<TRow, string>(property, name, AttrType.Text, literal),
            _ => throw new NotSupportedException($"No column can hold {typeof(TRow).Name}.{property.Name}."),
        };
    }

    /// <summary>A number counts as a word: CndType01 is "cnd_type_01".</summary>
    private static string ToSnakeCase(string name)
    {
        var snake = new StringBuilder();
        for (int i = 0; i < name.Length; i++)
        {
            // Only a run's first digit gets an underscore, but every capital after the first
            // character does: HPMax becomes "h_p_max".
            if (i > 0 && (char.IsUpper(name[i]) || (char.IsDigit(name[i]) && !char.IsDigit(name[i - 1]))))
            {
                snake.Append('_');
            }

            snake.Append(char.ToLowerInvariant(name[i]));
        }

        return snake.ToString();
    }
}
