namespace Shared.Service;

/// <summary>The places that show an interstitial. Analytics report their names, as spelt here.</summary>
public enum InterAdType
{
    None = 0,
    NomalStageInGameExit = 1,
}
