namespace Vantrel.Platform;

/// <summary>A named value of an event: a text, a number or a flag.</summary>
public readonly record struct EventParameter(string Name, object? Value);
