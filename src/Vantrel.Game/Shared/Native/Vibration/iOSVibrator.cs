namespace Shared.Utility;

/// <summary>The same patterns; the platform's haptics here have no generators to prepare or release.</summary>
public sealed class iOSVibrator : AndroidVibrator;
