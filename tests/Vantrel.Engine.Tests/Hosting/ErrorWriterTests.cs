/*
 * Gives faults to an error writer and compares the text it leaves in a string writer. A fault is
 * written in full the first time, then only counted, with a line at 10, 100 and 1000 repeats and a
 * total when it is forgotten or the writer is disposed. The first test takes its faults from
 * components that throw in a running host; the others write exceptions directly. Lines and Gist
 * cut the output down to what can be compared.
 */
namespace Vantrel.Engine.Tests;

public sealed class ErrorWriterTests : IDisposable
{
    private const string Trace = "   at ";
    private const string Place = "Vantrel.Engine.Tests.ErrorWriterTests.Faulty.OnUpdate()";

    /// <summary>
    /// The faults are raised on purpose, so the host has to carry on after them.
    /// </summary>
    private readonly HeadlessHost _host = new() { FailsOnError = false };
    private readonly StringWriter _output = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void AFaultOfEveryFrameIsWrittenOnceAndThenCountedAndANewOneStillInFull()
    {
        var errors = new ErrorWriter(_output);
        _host.ErrorReported += errors.Write;
        Scenes.Add(new Node()).Add<Faulty>();
        _host.StepFrames(5000);
        Scenes.Add(new Node()).Add<Faulty>().Message = "Something else.";
        _host.Step();
        errors.Dispose();

        // The first component throws in all 5001 frames and the second in the last one, which
        // makes 5002.
        Assert.Equal(5002, _host.TakeErrors().Length);
        // The total is 5000 because the first of the 5001 was written in full. "Something else."
        // was never repeated, so it gets no total.
        Assert.Equal(
            ["Not a number.", Again(10, "so far"), Again(100, "so far"), Again(1000, "so far"), "Something else.", Again(5000, "in all")],
            Lines().Where(line => !line.StartsWith(Trace, StringComparison.Ordinal)).Select(Gist));
        // One trace for each fault written in full; a count names the place only at the end of its
        // own line.
        Assert.Equal(2, Lines().Count(line => line.StartsWith($"{Trace}{Place}", StringComparison.Ordinal)));
        Assert.Contains($"(at {Place}", Lines()[^1], StringComparison.Ordinal);

        static string Again(int times, string when) =>
            $"The same error again, {times} times {when}: System.ArithmeticException: Not a number.";
    }

    [Fact]
    public void AFaultForgottenToMakeRoomIsCountedThenAndWrittenInFullWhenItComesBack()
    {
        var errors = new ErrorWriter(_output, faultsKept: 2);
        // All three are thrown from the same line, so only their messages tell them apart.
        var (a, b, c) = (Raise("A"), Raise("B"), Raise("C"));

        // With room for two, c pushes out a, whose one repeat is then reported. The returning a
        // pushes out b, which has no repeats and so leaves no line, and is written in full again.
        // The repeat of c is reported on Dispose.
        foreach (var fault in new[] { a, a, b, c, a, c })
        {
            errors.Write(fault);
        }

        errors.Dispose();

        Assert.Equal(
            ["A", "B", "The same error again, 1 time in all: System.ArithmeticException: A", "C", "A",
                "The same error again, 1 time in all: System.ArithmeticException: C"],
            Lines().Where(line => !line.StartsWith(Trace, StringComparison.Ordinal)).Select(Gist));
    }

    [Fact]
    public void ATraceThatLacksOnlyAFrameOfTheRuntimeIsTheSameFaultAndOneFromElsewhereIsNot()
    {
        var errors = new ErrorWriter(_output);
        errors.Write(new Traced("   at System.Math.Sign(Single value)\n   at Game.Piece.Run()"));
        // Without the System frame this trace equals the first, so it counts as a repeat; the next
        // one differs in the game's own method and is new.
        errors.Write(new Traced("   at Game.Piece.Run()"));
        errors.Write(new Traced("   at Game.Piece.Walk()"));
        errors.Dispose();

        // The count names Game.Piece.Run(), the first frame that is not the runtime's. Only lines
        // that begin with the exception's type lose that prefix.
        Assert.Equal(
            ["NaN", "at System.Math.Sign(Single value)", "at Game.Piece.Run()", "NaN", "at Game.Piece.Walk()",
                "The same error again, 1 time in all: Vantrel.Engine.Tests.ErrorWriterTests+Traced: NaN (at Game.Piece.Run())"],
            Lines().Select(line => line.Trim()).Select(line => line.StartsWith("Vantrel.", StringComparison.Ordinal) ? line.Split(": ", 2)[1] : line));
    }

    /// <summary>A fault's first line without its type, or a count without the place, which depends on the build.</summary>
    private static string Gist(string line) =>
        line.StartsWith("System.", StringComparison.Ordinal) ? line.Split(": ", 2)[1] : line.Split(" (at ")[0];

    /// <summary>
    /// An exception gets its stack trace by being thrown; one that is merely constructed has none.
    /// </summary>
    private static ArithmeticException Raise(string message)
    {
        try
        {
            throw new ArithmeticException(message);
        }
        catch (ArithmeticException error)
        {
            return error;
        }
    }

    private string[] Lines() => _output.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// Replaces the stack trace with a given text, so that a test can choose its frames.
    /// </summary>
    private sealed class Traced(string trace) : Exception("NaN")
    {
        public override string StackTrace => trace;
    }

    private sealed class Faulty : Component
    {
        public string Message { get; set; } = "Not a number.";

        protected override void OnUpdate() => throw new ArithmeticException(Message);
    }
}
