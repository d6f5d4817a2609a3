/*
 * Passes each click that Control accepts on to its subscribers as an R3 event.
 */
using R3;

namespace Vantrel.Engine.UI;

/// <summary>A control that reports clicks.</summary>
public sealed class Button : Control
{
    private readonly Subject<Unit> _onClick = new();

    public Observable<Unit> OnClick => _onClick;

    protected override void OnClicked() => _onClick.OnNext(Unit.Default);
}
