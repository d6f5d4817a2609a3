namespace Vantrel.InGame.Message;

/// <summary>Shows or hides the tutorial's text box.</summary>
public sealed record TutorialMessageActivationMessage(bool IsActive, string? Message = null)
{
    public string? Message { get; set; } = Message;
}
