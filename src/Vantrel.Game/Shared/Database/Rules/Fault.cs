namespace Shared.Database.Rules;

/// <summary>Something wrong with the content, or a note: advice that does not stop the content from shipping.</summary>
/// <param name="Place">Where to mend it: a table with its row and column, or a resource path.</param>
public sealed record Fault(string Place, string Message, bool IsNote = false)
{
    public override string ToString() => IsNote ? $"{Place}: note: {Message}" : $"{Place}: {Message}";
}
