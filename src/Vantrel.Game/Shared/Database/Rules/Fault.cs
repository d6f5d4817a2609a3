namespace Shared.Database.Rules;

/// <summary>Something wrong with the content.</summary>
/// <param name="Place">Where to mend it: a table with its row and column, or a resource path.</param>
public sealed record Fault(string Place, string Message)
{
    public override string ToString() => $"{Place}: {Message}";
}
