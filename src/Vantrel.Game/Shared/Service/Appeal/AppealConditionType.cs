namespace Shared.Service;

/// <summary>A condition that an appeal can ask for.</summary>
public enum AppealConditionType
{
    None,
    IsClearPrevStage,
    StageClearCountAtStart,
    TotalShowCountLessThan,
}
