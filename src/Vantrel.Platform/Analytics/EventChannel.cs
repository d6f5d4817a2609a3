/*
 * Stamps events with the service's name and passes them to the log, reading the stored switch at
 * each write, so that events arriving while it is off are dropped rather than queued.
 */
namespace Vantrel.Platform;

/// <summary>One service's way into the log, with an off switch that survives restarts.</summary>
internal sealed class EventChannel(string service, EventLog log, IPreferences preferences)
{
    private readonly string _enabledKey = service + ".enabled";

    public bool IsEnabled
    {
        // Counts as on until a choice has been stored.
        get => preferences.GetBool(_enabledKey, fallback: true);
        set => preferences.SetBool(_enabledKey, value);
    }

    public void Write(string name, params IEnumerable<EventParameter> parameters)
    {
        if (IsEnabled)
        {
            log.Append(service, name, parameters);
        }
    }

    public void WriteImpression(AdImpression impression) => Write(
        "impression",
        [new("format", impression.Format), new("network", impression.NetworkName), new("revenue", impression.Revenue)]);
}
