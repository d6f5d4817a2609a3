using System.Globalization;

namespace Vantrel.InGame;

/// <summary>When a gate is open: it toggles after each step of so many served rows, and the steps repeat.</summary>
public sealed class GateSchedule(IReadOnlyList<int> rowsPerStep, int piecesPerRow, bool startsOpen)
{
    /// <summary>Besides white space and the comma: the ideographic space and comma, and the full-width comma.</summary>
    private static readonly char[] Separators = [' ', '\t', '\r', '\n', ',', '\u3000', '\u3001', '\uFF0C'];

    private readonly long _piecesPerRound = rowsPerStep.Sum(rows => (long)rows * piecesPerRow);

    /// <summary>No steps: the gate stays open.</summary>
    public static GateSchedule None { get; } = new([], 1, true);

    /// <summary>The numbers above 0 in a text, which may be typed in full-width digits.</summary>
    public static List<int> ParseGateRequiredColumnSequence(string? requiredColumnSequenceText) =>
    [
        .. string.Concat((requiredColumnSequenceText ?? "").Select(ToAsciiDigit))
            .Split(Separators)
            .Select(entry => int.TryParse(entry, CultureInfo.InvariantCulture, out var rows) ? rows : 0)
            .Where(rows => rows > 0),
    ];

    /// <summary>The gate's state after so many served pieces, and how many more it takes to toggle it.</summary>
    public (bool IsOpen, int RemainingPieceCount) ResolveGateProgress(int servedPieceCount)
    {
        if (_piecesPerRound <= 0)
        {
            return (true, 0);
        }

        var (rounds, served) = Math.DivRem(Math.Max(0, servedPieceCount), _piecesPerRound);
        var step = 0;
        while (served >= GetRequiredPieceCountForGateStep(step))
        {
            served -= GetRequiredPieceCountForGateStep(step++);
        }

        var remaining = int.CreateSaturating(GetRequiredPieceCountForGateStep(step) - served);
        return (ResolveGateOpenState(rounds * rowsPerStep.Count + step), remaining);
    }

    private static char ToAsciiDigit(char letter) =>
        letter is >= '\uFF10' and <= '\uFF19' ? (char)(letter - '\uFF10' + '0') : letter;

    private long GetRequiredPieceCountForGateStep(int gateStepIndex) => (long)rowsPerStep[gateStepIndex] * piecesPerRow;

    private bool ResolveGateOpenState(long toggleCount) => long.IsEvenInteger(toggleCount) == startsOpen;
}
