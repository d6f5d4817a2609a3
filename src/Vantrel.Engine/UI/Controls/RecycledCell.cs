namespace Vantrel.Engine.UI;

/// <summary>The root component of a cell of a <see cref="RecyclingScrollView"/>.</summary>
public abstract class RecycledCell : UiComponent
{
    internal Template? Template { get; set; }
}
