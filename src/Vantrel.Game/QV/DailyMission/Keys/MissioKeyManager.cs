namespace QV.DailyMission;

/// <summary>Collects the mission keys of one attempt at a stage and saves them together at its end.</summary>
public sealed class MissioKeyManager
{
    private readonly List<MissionKeyData> _pending = [];

    public void OnStageStart()
    {
        _pending.Clear();
        MissionKeyService.I.AddKey(MissionKey.Play, isSuccess: true, isContinue: true, value: 1);
    }

    public void OnUseBooster(BoosterType type) =>
        _pending.Add(new MissionKeyData(MissionKey.ForBooster(type), IsSuccess: true, IsContinue: true, Value: 1));

    public void OnStageEnd(bool isClear)
    {
        var outcome = new MissionKeyData(MissionKey.Clear_Stage, isClear, IsContinue: true, Value: 1);
        MissionKeyService.I.AddKey([outcome, .. _pending]);
        _pending.Clear();
    }
}
