using R3;

namespace Vantrel.Engine.UI;

/// <summary>Something that the player presses. Its whole rectangle can be hit, with or without a picture.</summary>
public abstract class Control : UiComponent, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    private readonly ReactiveProperty<bool> _isPressed = new(false);
    private readonly ReactiveProperty<bool> _interactable = new(true);
    private readonly Subject<Unit> _onRefused = new();

    public bool Interactable
    {
        get => _interactable.Value;
        set
        {
            _interactable.Value = value;
            SetPressed(_isPressed.Value && value);
        }
    }

    /// <summary><see cref="Interactable"/> now and whenever it changes.</summary>
    public Observable<bool> OnInteractable => _interactable;

    /// <summary>A click on the control while it is switched off, so that the game can still answer it.</summary>
    public Observable<Unit> OnRefused => _onRefused;

    /// <summary>True while the pointer holds the control down.</summary>
    public ReadOnlyReactiveProperty<bool> IsPressed => _isPressed;

    /// <summary>
    /// The graphic that is tinted; by default that of the same node. The control ignores the pointer while this is no
    /// raycast target.
    /// </summary>
    public Graphic TargetGraphic
    {
        get => field ??= Node.Get<Graphic>() is { RaycastTarget: true } own ? own : Node.Add(new HitArea());
        set;
    }

    public Color PressedTint { get; set; } = new(0.88f, 0.88f, 0.88f, 1f);

    public Color DisabledTint { get; } = new(0.72f, 0.72f, 0.72f, 0.7f);

    /// <summary>Whether a press would be answered, if it reached the control.</summary>
    public bool AcceptsInput => Interactable && IsOpenToInput;

    // Seen by the pointer and not inside a group that is closing, whatever the control's own switch says.
    private bool IsOpenToInput => TargetGraphic.RaycastTarget && CanvasGroup.Combined(Node).Interactable;

    void IPointerDownHandler.OnPointerDown(PointerEvent pointer) => SetPressed(AcceptsInput);

    void IPointerUpHandler.OnPointerUp(PointerEvent pointer) => SetPressed(false);

    void IPointerClickHandler.OnPointerClick(PointerEvent pointer)
    {
        if (AcceptsInput)
        {
            OnClicked();
        }
        else if (IsOpenToInput)
        {
            _onRefused.OnNext(Unit.Default);
        }
    }

    protected abstract void OnClicked();

    protected override void OnEnable() => SetPressed(false);

    protected override void OnDisable() => _isPressed.Value = false;

    private void SetPressed(bool isPressed)
    {
        _isPressed.Value = isPressed;
        if (IsActiveAndEnabled)
        {
            TargetGraphic.Tint = !Interactable ? DisabledTint : isPressed ? PressedTint : Color.White;
        }
    }
}
