namespace Vantrel.Home;

/// <summary>The player has turned away from a panel.</summary>
public sealed record PanelHideMessage(PanelType Type);
