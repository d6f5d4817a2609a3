namespace Shared.Utility;

/// <summary>Turns the pointer events of a UI element into gestures. Each kind is reported once it has been enabled.</summary>
public sealed class QVLightningTouch : Component
{
    private readonly Subject<Unit> _onDown = new();
    private readonly Subject<Unit> _onPress = new();
    private readonly Subject<Unit> _onUp = new();
    private readonly Subject<Direction> _onFlick = new();
    private readonly Subject<Direction> _onDrag = new();
    private Vector2 _beginPos;
    private DateTime _beginTime;
    private float _pointerDownTime;
    private bool _pressEventFired;
    private PointerEvents? _eventTrigger;

    public enum Direction
    {
        Left,
        Right,
        Up,
        Down,
    }

    public bool IsPointerDown { get; private set; }

    public float PressTimeThreshold { get; set; } = 0.03f;

    public float FlickTimeThreshold { get; set; } = 0.2f;

    /// <summary>In pixels.</summary>
    public float FlickDistThreshold { get; set; } = 5f;

    /// <summary>In pixels.</summary>
    public float DragDistThreshold { get; set; } = 5f;

    public Observable<Unit> OnDown => _onDown;

    /// <summary>Once a hold, when it has lasted longer than <see cref="PressTimeThreshold"/>.</summary>
    public Observable<Unit> OnPress => _onPress;

    public Observable<Unit> OnUp => _onUp;

    public Observable<Direction> OnFlick => _onFlick;

    /// <summary>Once a drag, judged as it starts.</summary>
    public Observable<Direction> OnDrag => _onDrag;

    // Owners may enable gestures before this object has ever been active.
    private PointerEvents EventTrigger => _eventTrigger ??= Node.GetOrAdd<PointerEvents>();

    public void Init() => _eventTrigger = Node.GetOrAdd<PointerEvents>();

    public void EnableOnDown() => EventTrigger.OnDown.Subscribe(pointer =>
    {
        _beginPos = pointer.Position;
        _beginTime = Clock.Now;
        IsPointerDown = true;
        _onDown.OnNext(Unit.Default);
    }).AddTo(this);

    public void EnableTouchUp() => EventTrigger.OnUp.Subscribe(_ =>
    {
        IsPointerDown = false;
        _pressEventFired = false;
        _onUp.OnNext(Unit.Default);
    }).AddTo(this);

    /// <summary>Needs <see cref="EnableOnDown"/> too, for where and when the flick started.</summary>
    public void EnableFlick() => EventTrigger.OnUp.Subscribe(pointer => JudgeFlick(pointer.Position - _beginPos)).AddTo(this);

    public void EnableDrag() => EventTrigger.OnBeginDrag.Subscribe(pointer => JudgeDrag(pointer.Delta)).AddTo(this);

    protected override void OnCreate() => Init();

    protected override void OnUpdate()
    {
        if (!IsPointerDown || _pressEventFired)
        {
            return;
        }

        _pointerDownTime += Clock.DeltaTime;
        if (_pointerDownTime > PressTimeThreshold)
        {
            _pointerDownTime = 0f;
            _pressEventFired = true;
            _onPress.OnNext(Unit.Default);
        }
    }

    private static float Reach(Vector2 movement) => MathF.Max(MathF.Abs(movement.X), MathF.Abs(movement.Y));

    /// <summary>The direction along the main axis; a tie counts as vertical.</summary>
    private static Direction DirectionOf(Vector2 movement) => MathF.Abs(movement.X) > MathF.Abs(movement.Y)
        ? movement.X > 0f ? Direction.Right : Direction.Left
        : movement.Y > 0f ? Direction.Up : Direction.Down;

    private void JudgeFlick(Vector2 movement)
    {
        if ((Clock.Now - _beginTime).TotalSeconds <= FlickTimeThreshold && Reach(movement) > FlickDistThreshold)
        {
            _onFlick.OnNext(DirectionOf(movement));
        }
    }

    private void JudgeDrag(Vector2 movement)
    {
        if (Reach(movement) > DragDistThreshold && MathF.Abs(movement.X) != MathF.Abs(movement.Y))
        {
            _onDrag.OnNext(DirectionOf(movement));
        }
    }
}
