namespace Vantrel.Platform;

/// <summary>A question or a notice from an outside service.</summary>
public sealed class Sheet : Overlay
{
    public required string Title { get; init; }

    /// <summary>A line that stands out above the body, such as what is being bought.</summary>
    public string? Headline { get; init; }

    public required string Body { get; init; }

    public string ConfirmLabel { get; init; } = "OK";

    /// <summary>Null for a notice, which has only the one button.</summary>
    public string? CancelLabel { get; init; }

    public void Confirm() => End(isCompleted: true);

    internal override Node BuildWith(IOverlayPresenter presenter) => presenter.Build(this);
}
