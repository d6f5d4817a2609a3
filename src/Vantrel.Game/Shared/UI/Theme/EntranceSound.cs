namespace Shared.UI;

/// <summary>The sound with which a popup or a banner arrives.</summary>
public sealed class EntranceSound(string seName) : Component
{
    protected override void OnStart() => QVAudioManager.I?.PlaySE(seName);
}
