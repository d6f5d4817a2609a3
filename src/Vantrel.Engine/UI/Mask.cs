namespace Vantrel.Engine.UI;

/// <summary>Cuts off what is drawn, and what can be hit, below its node at the node's rectangle. For screen canvases.</summary>
public sealed class Mask : UiComponent;
