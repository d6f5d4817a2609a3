/*
 * Gathers keys and recent lines in memory and writes them only when something goes wrong. A host
 * error and a forced crash both go through Record, which puts that context into one event.
 */
namespace Vantrel.Platform;

/// <summary>Writes the host's uncaught errors to the local log.</summary>
public sealed class LocalCrashReporter : ICrashReporter
{
    public const string Service = "crash";

    private const int LinesKept = 16;

    private readonly Dictionary<string, string> _keys = [];
    private readonly Queue<string> _lines = [];
    private readonly EventChannel _channel;
    private readonly IShell _shell;

    public LocalCrashReporter(EventLog log, IPreferences preferences, IShell shell)
    {
        _channel = new EventChannel(Service, log, preferences);
        _shell = shell;
        // The flag is read as each error arrives, so changing it affects later errors only.
        Host.Current.ErrorReported += error => Record(ReportsErrorsAsFatal, error.Message, error.ToString());
    }

    public bool ReportsErrorsAsFatal { get; set; }

    public void SetCollectionEnabled(bool enabled) => _channel.IsEnabled = enabled;

    public void SetKey(string key, string value) => _keys[key] = value;

    public void Log(string line)
    {
        _lines.Enqueue(line);
        // A seventeenth line pushes out the first, leaving the latest 16.
        if (_lines.Count > LinesKept)
        {
            _lines.Dequeue();
        }
    }

    public void ForceCrash()
    {
        const string reason = "Test crash";
        // Recorded before the abort, since nothing after it runs once the process ends.
        Record(isFatal: true, reason, Environment.StackTrace);
        _shell.Abort(reason);
    }

    private void Record(bool isFatal, string message, string trace) => _channel.Write(
        isFatal ? "fatal" : "error",
        [new("message", message), new("keys", _keys), new("log", _lines), new("trace", trace)]);
}
