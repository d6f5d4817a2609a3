namespace Vantrel.InGame.Message;

/// <summary>Pauses or resumes the clock of the whole stage.</summary>
public sealed record LimitTimePauseMessage(bool IsPause);
