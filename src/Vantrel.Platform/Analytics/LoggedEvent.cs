namespace Vantrel.Platform;

/// <summary>One line of the <see cref="EventLog"/>.</summary>
public sealed record LoggedEvent(DateTime Time, string Service, string Name, Dictionary<string, object?> Parameters);
