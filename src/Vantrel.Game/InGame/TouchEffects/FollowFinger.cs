/*
 * Moves a finger image to the pointer at every update and scales it while the pointer is held.
 * OnStart runs Init, which keeps the first finger across scenes and destroys a later one while the
 * first still lives. Only the kept finger reaches Bind, which a subclass can extend with ChangesOf
 * and Squeeze.
 */
namespace Vantrel.InGame;

/// <summary>For recordings: a finger that follows the pointer and squeezes as it presses. One serves all scenes.</summary>
public class FollowFinger : Component
{
    private Tween? _scaleTween;

    public required RectNode _fingerTransform { get; init; }

    public required float _tapScale { get; init; }

    public float _tapDuration { get; init; } = 0.15f;

    public virtual void Init()
    {
        var live = Host.Current.Get<LiveMarker>();
        if (live.Finger.IsAlive())
        {
            Node.Destroy();
            return;
        }

        live.Finger = Scenes.Keep(Node);
        Bind();
    }

    protected override void OnStart() => Init();

    protected virtual void Bind()
    {
        Observable.EveryUpdate().Subscribe(_ => _fingerTransform.Position = new Vector3(Pointer.Position, 0f)).AddTo(this);
        ChangesOf(() => Pointer.IsHeld).Subscribe(Squeeze).AddTo(this);
    }

    /// <summary>
    /// EveryValueChanged gives the starting value first. Skipping it means that only a real press
    /// or release squeezes the finger.
    /// </summary>
    protected static Observable<bool> ChangesOf(Func<bool> isHeld) =>
        Observable.EveryValueChanged(isHeld, read => read()).Skip(1);

    protected void Squeeze(bool isPressed)
    {
        _scaleTween?.Kill();
        _scaleTween = _fingerTransform.TweenScale(isPressed ? _tapScale : 1f, _tapDuration).WithEase(Ease.Linear);
    }

    private sealed class LiveMarker
    {
        public Node? Finger { get; set; }
    }
}
