namespace Vantrel.Platform;

/// <summary>Records every uncaught error, with the keys and lines that the game left beforehand.</summary>
public interface ICrashReporter
{
    bool ReportsErrorsAsFatal { get; set; }

    /// <summary>Remembered across restarts.</summary>
    void SetCollectionEnabled(bool enabled);

    void SetKey(string key, string value);

    void Log(string line);

    /// <summary>Records a test crash and ends the process on the spot, with nothing saved.</summary>
    void ForceCrash();
}
