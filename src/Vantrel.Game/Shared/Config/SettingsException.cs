namespace Shared.Config;

/// <summary>A settings file that cannot be used. The message names the file and the key, and is meant for the player.</summary>
public sealed class SettingsException(string message, Exception? inner = null) : Exception(message, inner);
