using R3;

namespace Vantrel.Engine.UI;

/// <summary>The pointer events of its node as streams. The node, or one below it, needs a graphic or a collider.</summary>
public sealed class PointerEvents : Component, IPointerDownHandler, IPointerUpHandler, IDragHandler
{
    private readonly Subject<PointerEvent> _down = new();
    private readonly Subject<PointerEvent> _up = new();
    private readonly Subject<PointerEvent> _beginDrag = new();

    public Observable<PointerEvent> OnDown => _down;

    public Observable<PointerEvent> OnUp => _up;

    public Observable<PointerEvent> OnBeginDrag => _beginDrag;

    void IPointerDownHandler.OnPointerDown(PointerEvent pointer) => _down.OnNext(pointer);

    void IPointerUpHandler.OnPointerUp(PointerEvent pointer) => _up.OnNext(pointer);

    void IDragHandler.OnBeginDrag(PointerEvent pointer) => _beginDrag.OnNext(pointer);

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
    }

    void IDragHandler.OnEndDrag(PointerEvent pointer)
    {
    }
}
