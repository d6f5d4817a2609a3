namespace Shared.Native;

/// <summary>The tracking status, and whether the system's question was put just now.</summary>
public sealed record AttStatusDto(AttStatus attStatus, bool isAuthorizationTriggered);
