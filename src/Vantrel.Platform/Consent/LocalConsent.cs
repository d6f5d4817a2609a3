namespace Vantrel.Platform;

/// <summary>Asks on a sheet. The game consults it only where the law wants an answer, so one is always required.</summary>
public sealed class LocalConsent(Overlays overlays, IPreferences preferences) : IConsent
{
    private const string StatusKey = "consent.status";

    // Long enough for the popup before this one to finish closing, as the form halts the game.
    private const float UpdateSeconds = 0.3f;

    private bool _isUnderAge;

    public ConsentStatus Status
    {
        get => (ConsentStatus)preferences.GetInt(StatusKey);
        private set => preferences.SetInt(StatusKey, (int)value);
    }

    public async Task UpdateAsync(bool isUnderAgeOfConsent)
    {
        await Wait.UnscaledSeconds(UpdateSeconds);
        _isUnderAge = isUnderAgeOfConsent;
        if (Status == ConsentStatus.Unknown)
        {
            Status = ConsentStatus.Required;
        }
    }

    public Task ShowFormIfRequiredAsync() =>
        Status == ConsentStatus.Required && !_isUnderAge ? ShowFormAsync() : Task.CompletedTask;

    public async Task ShowFormAsync()
    {
        var isAllowed = await overlays.ShowAsync(new Sheet
        {
            Title = "Your choice",
            Body = "Our ad breaks only show play tips. May they keep notes on how you play? "
                + "The notes stay on this computer, and the game is the same either way.",
            ConfirmLabel = "Allow",
            CancelLabel = "No thanks",
        });
        Status = isAllowed ? ConsentStatus.Obtained : ConsentStatus.Required;
    }
}
