namespace Shared.UI;

/// <summary>The sound with which a popup, a banner or a prop arrives.</summary>
public sealed class EntranceSound(string seName) : Component
{
    protected override void OnStart() => QVAudioManager.I?.PlaySE(seName);
}
