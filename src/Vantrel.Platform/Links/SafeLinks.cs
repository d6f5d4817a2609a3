namespace Vantrel.Platform;

/// <summary>Lets only web pages and mails reach the system's opener, which would also run programs and open files.</summary>
public sealed class SafeLinks(IShell shell) : ILinks
{
    public bool Open(string? link) => Vet(link) is { } safe && shell.Open(safe);

    private static string? Vet(string? link)
    {
        if (link == null || link.Any(char.IsControl))
        {
            return null;
        }

        // A mail link is passed on as it is: normalising it would undo the escapes that keep its fields apart.
        if (link.StartsWith("mailto:", StringComparison.Ordinal))
        {
            return link.Any(character => character is ' ' or '"') ? null : link;
        }

        return Uri.TryCreate(link, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" ? uri.AbsoluteUri : null;
    }
}
