namespace Shared.Database;

/// <summary>Marks a column that departs from the rule: the property's name in snake case, and a default of 0.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class ColumnAttribute : Attribute
{
    public string? Name { get; init; }

    /// <summary>The default as an SQL literal.</summary>
    public string? Default { get; init; }
}
