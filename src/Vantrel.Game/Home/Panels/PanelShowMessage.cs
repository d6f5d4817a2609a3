namespace Vantrel.Home;

/// <summary>The player has turned to a panel.</summary>
public sealed record PanelShowMessage(PanelType Type);
