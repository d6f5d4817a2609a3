/*
 * Subscribes once to the clicks of the node's Button and passes on those that survive the throttle
 * and the IsInput switch. An accepted click goes to ExceClick, which plays the sound and then
 * publishes OnClick; the first one also reaches ExceOnce. The sound itself is played by a callback
 * that RegisterSEAction stores on the current host, shared by its buttons.
 */
namespace Shared.UI;

/// <summary>Wraps the button of its node with click streams that can be thinned out and switched off.</summary>
public class BaseButton : Component
{
    private readonly Subject<Unit> _onClick = new();
    private readonly Subject<Unit> _onOnce = new();
    private Button? _btn;
    private bool _once = true;

    public Label? _text { get; init; }

    /// <summary>Mirrors the button's pressed and disabled tint onto the caption and <see cref="_targetGraphics"/>.</summary>
    public bool _colorTintToChilde { get; init; }

    public IReadOnlyList<Graphic> _targetGraphics { get; init; } = [];

    public bool IsPlaySE { get; set; } = true;

    public string SEName { get; set; } = "";

    public bool Initalized { get; private set; }

    /// <summary>The least time between two accepted clicks, in seconds.</summary>
    public float InputInterval { get; init; } = 0.001f;

    public bool IsInput { get; private set; } = true;

    /// <summary>
    /// Looked up on first use, so it also works before OnCreate has run.
    /// </summary>
    public Button Btn => _btn ??= Node.Require<Button>();

    public Label? Text => _text;

    public Observable<Unit> OnClick => _onClick;

    /// <summary>The first accepted click only.</summary>
    public Observable<Unit> OnOnce => _onOnce;

    /// <summary>
    /// The host holds a single callback, so a later registration replaces the earlier one.
    /// </summary>
    public static void RegisterSEAction(Action<string> onPlay) => Host.Current.Get<SoundHook>().OnPlaySE = onPlay;

    public virtual void Init()
    {
        // Init may be called by an owner and again by OnCreate; a second set of subscriptions
        // would publish each click twice.
        if (Initalized)
        {
            return;
        }

        Initalized = true;
        // The throttle comes before the switch, so a click refused by IsInput still opens an
        // interval.
        var clicks = Btn.OnClick.ThrottleFirst(TimeSpan.FromSeconds(InputInterval)).Where(_ => IsInput);
        clicks.Subscribe(_ => ExceClick()).AddTo(this);
        // The flag is cleared before ExceOnce runs, so a click raised from inside its handlers
        // cannot count as the first again.
        clicks.Where(_ => _once).Do(_ => _once = false).Subscribe(_ => ExceOnce()).AddTo(this);
        if (_colorTintToChilde)
        {
            Observable.EveryValueChanged(Btn.TargetGraphic, graphic => graphic.Tint).Subscribe(SetColor).AddTo(this);
        }
    }

    public virtual void ExceClick()
    {
        if (IsPlaySE && SEName.Length > 0)
        {
            Host.Current.Get<SoundHook>().OnPlaySE?.Invoke(SEName);
        }

        _onClick.OnNext(Unit.Default);
    }

    public virtual void ExceOnce() => _onOnce.OnNext(Unit.Default);

    public virtual void SetText(string txt) => _text?.Text = txt;

    public virtual void SetInput(bool isInput) => IsInput = isInput;

    /// <summary>
    /// Changes both the button's own interactable state and the click filter, whereas SetInput
    /// alone leaves the button's state as it is.
    /// </summary>
    public virtual void SetEnabled(bool enabled)
    {
        Btn.Interactable = enabled;
        SetInput(enabled);
    }

    /// <summary>
    /// Has no effect unless tint mirroring is on, even when called directly.
    /// </summary>
    public virtual void SetColor(Color color)
    {
        if (!_colorTintToChilde)
        {
            return;
        }

        _text?.Color = color;
        foreach (var graphic in _targetGraphics)
        {
            graphic.Color = color;
        }
    }

    protected override void OnCreate() => Init();

    private sealed class SoundHook
    {
        public Action<string>? OnPlaySE { get; set; }
    }
}
