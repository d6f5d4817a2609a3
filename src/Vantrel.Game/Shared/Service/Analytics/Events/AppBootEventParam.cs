namespace Shared.Service;

/// <summary>A start of the game. The seconds since the last one are negative when there was none.</summary>
public sealed record AppBootEventParam(int NormalStageLevel, int CalcStageLevel, long TimeSinceLastLaunch);
