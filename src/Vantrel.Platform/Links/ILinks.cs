namespace Vantrel.Platform;

/// <summary>Hands web pages and mails to the system.</summary>
public interface ILinks
{
    /// <summary>Opens an http, https or mailto link. Anything else is refused, because links come from downloaded data.</summary>
    bool Open(string? link);
}
