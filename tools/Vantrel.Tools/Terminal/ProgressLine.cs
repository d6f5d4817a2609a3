namespace Vantrel.Tools.Terminal;

/// <summary>
/// A line on the terminal that says how far long work has got and how long is left, redrawn in place and cleared at the end.
/// It writes nothing unless its writer is the process's error output on a terminal, so that a pipe or a log holds only the
/// results and the lines that a verb always prints.
/// </summary>
public sealed class ProgressLine : IDisposable
{
    /// <summary>A few redraws a second are enough to read, and keep quick steps from waiting on the terminal.</summary>
    public static readonly TimeSpan RedrawInterval = TimeSpan.FromMilliseconds(250);

    private const string ClearToEnd = "\e[K";

    private readonly Lock _lock = new();
    private readonly TextWriter? _terminal;
    private readonly string _what;
    private readonly int _total;
    private readonly TimeProvider _clock;
    private readonly int _width;
    private readonly DateTimeOffset _start;
    private DateTimeOffset _drawnAt;
    private int _done;
    private bool _shown;

    /// <param name="terminal">Where to draw, or null to draw nothing.</param>
    /// <param name="what">What is counted, as in "Playing the levels".</param>
    /// <param name="width">The terminal's columns: a line that wrapped could not be redrawn in place.</param>
    public ProgressLine(TextWriter? terminal, string what, int total, TimeProvider clock, int width)
    {
        (_terminal, _what, _total, _clock, _width) = (total > 0 ? terminal : null, what, total, clock, width);
        _start = clock.GetUtcNow();
        lock (_lock)
        {
            Draw();
        }
    }

    /// <summary>A line on <paramref name="error"/> if that is the process's error output on a terminal, else one that writes nothing.</summary>
    public static ProgressLine On(TextWriter error, string what, int total) =>
        ReferenceEquals(error, Console.Error) && !Console.IsErrorRedirected
            ? new ProgressLine(error, what, total, TimeProvider.System, TerminalWidth())
            : new ProgressLine(null, what, total, TimeProvider.System, 0);

    /// <summary>Counts one more done, from any thread.</summary>
    public void Advance()
    {
        lock (_lock)
        {
            _done++;
            if (_clock.GetUtcNow() - _drawnAt >= RedrawInterval)
            {
                Draw();
            }
        }
    }

    /// <summary>Clears the line for what <paramref name="write"/> prints, on either output, and then draws it again below that.</summary>
    public void Above(Action write)
    {
        lock (_lock)
        {
            Clear();
            write();
            Draw();
        }
    }

    public void Dispose()
    {
        lock (_lock)
        {
            Clear();
        }
    }

    /// <summary>"about 3 min 5 s left": the rest at the rate so far, in whole seconds rounded up.</summary>
    public static string TimeLeft(TimeSpan elapsed, int done, int total)
    {
        var seconds = (long)Math.Ceiling(elapsed.TotalSeconds * Math.Max(0, total - done) / done);
        var words = seconds switch
        {
            < 60 => $"{seconds} s",
            < 3600 => $"{seconds / 60} min {seconds % 60} s",
            _ => $"{seconds / 3600} h {seconds / 60 % 60} min",
        };
        return $"about {words} left";
    }

    private static int TerminalWidth()
    {
        try
        {
            return Console.WindowWidth > 0 ? Console.WindowWidth : 80;
        }
        catch (IOException)
        {
            return 80;
        }
    }

    private void Draw()
    {
        if (_terminal is null)
        {
            return;
        }

        var now = _clock.GetUtcNow();
        var text = $"{_what}: {_done} of {_total}";
        text = _done == 0 ? text : $"{text}, {TimeLeft(now - _start, _done, _total)}";

        // The last column is left free, since a terminal may wrap a line that fills it.
        text = text.Length < _width ? text : text[..Math.Max(0, _width - 1)];
        _terminal.Write($"\r{text}{ClearToEnd}");
        _terminal.Flush();
        (_drawnAt, _shown) = (now, true);
    }

    private void Clear()
    {
        if (_shown)
        {
            _terminal!.Write($"\r{ClearToEnd}");
            _terminal.Flush();
            _shown = false;
        }
    }
}
