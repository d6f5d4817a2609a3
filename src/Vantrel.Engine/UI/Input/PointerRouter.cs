/*
 * Route takes one pointer state at a time and keeps a single press between calls. A press looks
 * up, once, the node that will get the press and the one that may be dragged; later moves and the
 * release go to those two, wherever the pointer has gone. Up, click and end of drag follow in that
 * order on release. The wheel is routed apart from this, by what lies under the pointer at that
 * moment.
 */
namespace Vantrel.Engine.UI;

/// <summary>Turns the pointer's phases into presses, clicks and drags of the nodes under it.</summary>
internal sealed class PointerRouter
{
    /// <summary>How many pixels a held pointer may wander before it drags.</summary>
    private const float DragThreshold = 10f;

    private Node? _target;
    private Node? _pressed;
    private Node? _dragged;
    private Vector2 _pressPosition;
    private bool _isDragging;

    /// <summary>The nearest node, from the given one upwards, with a running component of the given kind.</summary>
    public static Node? FindHandler<T>(Node? node)
    {
        for (; node is not null; node = node.Parent)
        {
            for (var i = 0; i < node.Components.Count; i++)
            {
                // A disabled component doesn't count, so the search goes on to the parent.
                if (node.Components[i] is { IsActiveAndEnabled: true } and T)
                {
                    return node;
                }
            }
        }

        return null;
    }

    public void Route(PointerState pointer)
    {
        switch (pointer.Phase)
        {
            case PointerPhase.Began:
                Press(pointer.Position);
                break;
            case PointerPhase.Moved:
                Move(pointer);
                break;
            case PointerPhase.Ended:
                // The last movement counts too: it may still begin a drag, which Release then
                // ends.
                Move(pointer);
                Release(pointer.Position, mayClick: !pointer.WasInterrupted);
                break;
        }

        if (pointer.Wheel != 0f)
        {
            var node = FindHandler<IWheelHandler>(Pick(pointer.Position));
            Send<IWheelHandler, float>(node, pointer.Wheel, static (handler, notches) => handler.OnWheel(notches));
        }
    }

    private static Node? Pick(Vector2 position)
    {
        var node = Picking.NodeAt(position);
        // While the host is halted, only nodes within its overlay can be hit.
        return Host.Current.IsHalted && node?.IsWithin(Host.Current.HaltOverlay!) != true ? null : node;
    }

    private static void Send<THandler, TEvent>(Node? node, TEvent details, Action<THandler, TEvent> call)
    {
        // For a null node the comparison with a null count is false, so nothing is sent.
        for (var i = 0; i < node?.Components.Count; i++)
        {
            if (node.Components[i] is THandler handler and Component { IsActiveAndEnabled: true })
            {
                Errors.Guard((call, handler, details), static state => state.call(state.handler, state.details));
            }
        }
    }

    private void Send<THandler>(Node? node, Vector2 position, Vector2 delta, Action<THandler, PointerEvent> call)
    {
        if (_target is not null)
        {
            Send(node, new PointerEvent(position, delta), call);
        }
    }

    private void Press(Vector2 position)
    {
        _target = Pick(position);
        // Any press handler ends this search, so a node that answers only the press down keeps the
        // click from a button above it.
        _pressed = FindHandler<IPressHandler>(_target);
        _dragged = FindHandler<IDragHandler>(_target);
        _pressPosition = position;
        _isDragging = false;
        Send<IPointerDownHandler>(_pressed, position, default, static (handler, details) => handler.OnPointerDown(details));
    }

    private void Move(PointerState pointer)
    {
        var travel = pointer.Position - _pressPosition;
        if (_isDragging)
        {
            Send<IDragHandler>(_dragged, pointer.Position, pointer.Delta, static (handler, details) => handler.OnDrag(details));
        }
        else if (_dragged is not null && travel.Length() > DragThreshold)
        {
            // A travel of (6, 8) is exactly 10 pixels and doesn't drag yet; (6, 9) does.
            _isDragging = true;
            // Another node's drag ends the press and with it the click. A node that is both
            // pressed and dragged can still be clicked.
            if (_pressed != _dragged)
            {
                LetGo(pointer.Position);
            }

            Send<IDragHandler>(_dragged, pointer.Position, travel, static (handler, details) => handler.OnBeginDrag(details));
        }
    }

    private void Release(Vector2 position, bool mayClick)
    {
        // Settled before LetGo, which forgets the pressed node and whose handlers may change what
        // lies under the pointer.
        var clicked =
            mayClick && _pressed is not null && FindHandler<IPressHandler>(Pick(position)) == _pressed ? _pressed : null;
        LetGo(position);
        Send<IPointerClickHandler>(clicked, position, default, static (handler, details) => handler.OnPointerClick(details));
        if (_isDragging)
        {
            Send<IDragHandler>(_dragged, position, default, static (handler, details) => handler.OnEndDrag(details));
        }

        (_target, _dragged, _isDragging) = (null, null, false);
    }

    private void LetGo(Vector2 position)
    {
        Send<IPointerUpHandler>(_pressed, position, default, static (handler, details) => handler.OnPointerUp(details));
        // Forgotten so that a press taken over by a drag gets no second up on release.
        _pressed = null;
    }
}
