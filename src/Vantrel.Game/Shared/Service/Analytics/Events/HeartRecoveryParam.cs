namespace Shared.Service;

/// <summary>Hearts gained, and by which means.</summary>
public sealed record HeartRecoveryParam(int NormalStageLevel, int CalcStageLevel, int Count, int Type);
