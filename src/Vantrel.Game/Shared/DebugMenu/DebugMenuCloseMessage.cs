namespace DebugMenu;

/// <summary>Closes every list of the debug menu.</summary>
public sealed class DebugMenuCloseMessage;
