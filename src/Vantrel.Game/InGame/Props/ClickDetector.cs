namespace Vantrel.InGame;

/// <summary>Turns presses on its node's collider into a stream.</summary>
public sealed class ClickDetector : Component, IPointerDownHandler
{
    private readonly Subject<Unit> _onClick = new();

    public Observable<Unit> OnClick => _onClick;

    public void OnPointerDown(PointerEvent pointer) => _onClick.OnNext(Unit.Default);
}
