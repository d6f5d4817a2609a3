namespace Vantrel.Engine;

/// <summary>
/// Writes reported errors to a text output. A fault that a frame raises again and again would bury every other line, so
/// the same fault (the same type, message and trace) is written in full once, and after that only counted: at 10, 100,
/// 1000, ... repeats, and once more in <see cref="Dispose"/> for repeats not yet told.
/// </summary>
/// <remarks>
/// The runtime's own frames are left out of the comparison: once a method is compiled again, faster, a call into the
/// runtime may have been inlined and its frame gone from the trace, though the fault is the same.
/// </remarks>
public sealed class ErrorWriter(TextWriter output, int faultsKept = ErrorWriter.DefaultFaultsKept) : IDisposable
{
    public const int DefaultFaultsKept = 64;

    private const int FirstTold = 10;

    private readonly Dictionary<string, Fault> _faults = [];
    private long _order;

    public void Write(Exception error)
    {
        var text = error.ToString();
        var lines = text.Split('\n').Select(line => line.TrimEnd('\r')).ToList();
        var key = string.Join('\n', lines.Where(line => !IsRuntimeFrame(line)));
        if (_faults.TryGetValue(key, out var fault))
        {
            fault.Repeats++;
            fault.LastSeen = ++_order;
            if (fault.Repeats == fault.NextTold)
            {
                Tell(fault, "so far");
                fault.NextTold = fault.NextTold <= long.MaxValue / 10 ? fault.NextTold * 10 : long.MaxValue;
            }

            return;
        }

        // Forgetting the fault seen longest ago keeps the memory bounded; should it come back, it is written in full again.
        if (_faults.Count >= faultsKept)
        {
            var oldest = _faults.MinBy(entry => entry.Value.LastSeen);
            TellRest(oldest.Value);
            _faults.Remove(oldest.Key);
        }

        _faults[key] = new Fault(Summary(error, lines)) { LastSeen = ++_order };
        output.WriteLine(text);
    }

    /// <summary>Tells the repeats that no line has counted yet.</summary>
    public void Dispose()
    {
        foreach (var fault in _faults.Values.OrderBy(fault => fault.LastSeen))
        {
            TellRest(fault);
        }

        _faults.Clear();
        output.Flush();
    }

    private static bool IsRuntimeFrame(string line) => line.TrimStart().StartsWith("at System.", StringComparison.Ordinal);

    /// <summary>The fault in a line, with the place in the game's code where it came from.</summary>
    private static string Summary(Exception error, List<string> lines)
    {
        var summary = $"{error.GetType().FullName}: {error.Message.ReplaceLineEndings(" ")}";
        var place = lines.Select(line => line.TrimStart()).FirstOrDefault(line => line.StartsWith("at ", StringComparison.Ordinal)
            && !IsRuntimeFrame(line));
        return place is null ? summary : $"{summary} ({place})";
    }

    private void TellRest(Fault fault)
    {
        if (fault.Repeats > fault.Told)
        {
            Tell(fault, "in all");
        }
    }

    private void Tell(Fault fault, string when)
    {
        fault.Told = fault.Repeats;
        var times = fault.Repeats == 1 ? "time" : "times";
        output.WriteLine($"The same error again, {fault.Repeats} {times} {when}: {fault.Summary}");
    }

    private sealed class Fault(string summary)
    {
        public string Summary { get; } = summary;

        public long Repeats { get; set; }

        public long Told { get; set; }

        public long NextTold { get; set; } = FirstTold;

        public long LastSeen { get; set; }
    }
}
