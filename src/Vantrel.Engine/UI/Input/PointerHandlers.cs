namespace Vantrel.Engine.UI;

/// <summary>
/// A component that answers the pointer. A press goes to the nearest node, from the one that was hit upwards, that has one.
/// </summary>
public interface IPressHandler;

public interface IPointerDownHandler : IPressHandler
{
    void OnPointerDown(PointerEvent pointer);
}

public interface IPointerUpHandler : IPressHandler
{
    /// <summary>The press ended, wherever the pointer is now, or a drag of another node took it over.</summary>
    void OnPointerUp(PointerEvent pointer);
}

public interface IPointerClickHandler : IPressHandler
{
    /// <summary>The pointer was pressed and released over this node.</summary>
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>A component that is dragged. The nearest one above the press gets the drag, even from under a button.</summary>
public interface IDragHandler
{
    void OnBeginDrag(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer);
}

public interface IWheelHandler
{
    /// <param name="notches">Positive when the wheel turns away from the player.</param>
    void OnWheel(float notches);
}
