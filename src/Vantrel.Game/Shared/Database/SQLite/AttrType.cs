/*
 * Holds the type and constraints that follow a column's name; QueryBuilder appends a DEFAULT to
 * those without PRIMARY KEY.
 */
namespace Shared.Database;

/// <summary>The only column attributes in use.</summary>
public static class AttrType
{
    public const string PrimaryKey = "INTEGER PRIMARY KEY NOT NULL";
    public const string Integer = "INTEGER NOT NULL";
    public const string Real = "REAL NOT NULL";
    public const string Text = "TEXT NOT NULL";
}
