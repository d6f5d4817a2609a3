namespace Shared.Service;

/// <summary>Raised on purpose and left uncaught, so that the crash reporter records it.</summary>
public sealed class FatalReportException(string message) : Exception(message);
