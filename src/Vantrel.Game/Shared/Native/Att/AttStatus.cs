namespace Shared.Native;

/// <summary>A player's answer to the system's own question about tracking.</summary>
public enum AttStatus
{
    AUTHORIZED = 0,
    DENIED = 1,
    OTHER = 2,
}
