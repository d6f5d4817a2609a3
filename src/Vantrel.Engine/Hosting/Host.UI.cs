/*
 * Fits the UI to the screen, then routes the pointer, in halted frames too.
 */
using Vantrel.Engine.UI;

namespace Vantrel.Engine;

public partial class Host
{
    private readonly PointerRouter _pointerRouter = new();

    internal UiSystem UI { get; } = new();

    private void RoutePointer()
    {
        UI.FitScreen();
        _pointerRouter.Route(Pointer);
    }
}
