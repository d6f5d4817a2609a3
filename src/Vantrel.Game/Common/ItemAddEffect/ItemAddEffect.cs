namespace Vantrel.Common;

/// <summary>A swarm of icons that bursts out, recoils and is drawn into an icon of the header.</summary>
public partial class ItemAddEffect : Component
{
    private const string LoopState = "Loop";

    private readonly List<RectNode> _items = [];
    private bool _isCreate;

    /// <summary>One flying icon. If it has an animator, that plays its state "Loop".</summary>
    public required Template _iconPrefab { get; init; }

    public int _coinCount { get; init; }

    /// <summary>How far from the anchor an icon may start, either way.</summary>
    public Vector2 _appearPointRandom { get; init; }

    public Vector2 _appearPointAnchor { get; init; } = Anchor.Center;

    public bool _curve { get; init; }

    /// <summary>The least recoil, as a fraction of the way to the destination.</summary>
    public float _kickbackDistMin { get; init; } = 0.05f;

    public float _kickbackDistMax { get; init; } = 0.15f;

    /// <summary>Appearing and recoiling. Each icon waits a random part of the delay.</summary>
    public TweenParam _kickbackParam { get; init; } = new();

    /// <summary>The flight to the destination.</summary>
    public TweenParam _inhaleParam { get; init; } = new();

    public virtual void Init()
    {
    }

    /// <summary>Ends when every icon has landed.</summary>
    public Task Play(RectNode destIconRect, string getSePath, string inhaleSePath)
    {
        CreateIcons();
        _shineEffect.Node.Position = destIconRect.Position;

        var arrived = 0;
        foreach (var (index, icon) in _items.Index())
        {
            Scatter(icon);
            Fly(icon, destIconRect.Position, () => OnAppear(icon, index, getSePath)).OnComplete(() =>
            {
                OnArrive(icon, index, destIconRect, inhaleSePath);
                arrived++;
            });
        }

        return Wait.Until(() => arrived >= _items.Count, DestroyToken);
    }

    private void CreateIcons()
    {
        if (!_isCreate)
        {
            _isCreate = true;
            for (var i = 0; i < _coinCount; i++)
            {
                _items.Add(((RectNode)_iconPrefab.Instantiate(Node)).Hidden().Scaled(0f));
            }
        }
    }

    private void Scatter(RectNode icon)
    {
        var spread = _appearPointRandom;
        icon.Anchor(_appearPointAnchor).At(Rng.Range(-spread.X, spread.X), Rng.Range(-spread.Y, spread.Y)).SetActive(true);
        icon.Get<Animator>()?.Play(LoopState, Rng.Value);
    }

    private Sequence Fly(RectNode icon, Vector3 dest, Action onAppear)
    {
        var recoil = icon.Position - ((dest - icon.Position) * Rng.Range(_kickbackDistMin, _kickbackDistMax));
        var start = Rng.Range(0f, _kickbackParam.Delay);
        var inhaleStart = start + _kickbackParam.Dur + _inhaleParam.Delay;
        var flight = new Sequence()
            .InsertCallback(start, onAppear)
            .Insert(start, icon.TweenScale(1f, _kickbackParam.Dur).From(Vector3.Zero).WithEase(_kickbackParam.Ease))
            .Insert(start, MoveLeg(icon, recoil, _kickbackParam))
            .Insert(inhaleStart, MoveLeg(icon, dest, _inhaleParam));
        if (_curve)
        {
            var whole = _kickbackParam.Dur + _inhaleParam.Delay + _inhaleParam.Dur;
            var sideways = Tween.To(() => icon.Position.X, x => icon.Position = icon.Position with { X = x }, dest.X, whole);
            flight.Insert(start, sideways.WithEase(_inhaleParam.Ease));
        }

        return flight.TiedTo(this).Play();
    }

    /// <summary>On a curved flight the legs leave x alone, which drifts across at a pace of its own.</summary>
    private Tween MoveLeg(RectNode icon, Vector3 to, TweenParam timing) => Tween
        .To(() => icon.Position, point => icon.Position = _curve ? point with { X = icon.Position.X } : point, to, timing.Dur)
        .WithEase(timing.Ease);
}
