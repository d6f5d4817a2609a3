namespace Shared.Utility;

/// <summary>A Mac has nothing to shake.</summary>
public sealed class MacOSVibrator : EmptyVibrator;
