/*
 * Couples a toggle to an off picture and a select event. Init sets the starting state, applies it
 * once by hand and only then subscribes. Later changes, whether from a touch or from SetIsOn,
 * arrive through the toggle's OnValueChanged, which runs ChangeValue and then CoolDown.
 */
namespace Shared.UI;

/// <summary>Makes a tab of the toggle on its node. After each change it ignores touches for a moment.</summary>
public class BaseTabBtn : Component
{
    protected readonly Subject<Unit> _onSelect = new();

    private readonly SerialDisposable _coolTimeDisp = new();

    /// <summary>Shown while the tab is off.</summary>
    public Graphic? _offImg { get; init; }

    public Label? _text { get; init; }

    public bool Initalized { get; private set; }

    /// <summary>The tab has turned on.</summary>
    public virtual Observable<Unit> OnSelect => _onSelect;

    protected Toggle _toggle => field ??= Node.Require<Toggle>();

    public virtual void Init(bool isOn)
    {
        if (Initalized)
        {
            return;
        }

        Initalized = true;
        _toggle.IsOn = isOn;
        // Publishes OnSelect at once when isOn is true. The subject does not replay, so a listener
        // must subscribe before Init to hear the starting selection.
        ChangeValue(isOn);
        SetEvent();
    }

    public virtual void Init(bool isOn, string text)
    {
        // On a second call isOn is ignored, but the text is still replaced.
        Init(isOn);
        SetText(text);
    }

    public void SetText(string text) => _text?.Text = text;

    public void SetIsOn(bool isOn) => _toggle.IsOn = isOn;

    public virtual void ChangeValue(bool isOn)
    {
        _offImg?.Node.SetActive(!isOn);
        if (isOn)
        {
            _onSelect.OnNext(Unit.Default);
        }
    }

    public virtual void SetInteractable(bool b) => _toggle.Interactable = b;

    protected virtual void SetEvent()
    {
        _coolTimeDisp.AddTo(this);
        _toggle.OnValueChanged
            .Skip(1)
            .PlaySEAndVibrate()
            .Subscribe(isOn =>
            {
                ChangeValue(isOn);
                CoolDown();
            })
            .AddTo(this);
    }

    private void CoolDown()
    {
        _toggle.TargetGraphic.RaycastTarget = false;
        // Assigning here disposes the timer of the previous change, so a further change restarts
        // the wait instead of letting the older timer turn touches back on early.
        _coolTimeDisp.Disposable = Observable.Timer(TimeSpan.FromSeconds(GlobalParameter.DefendChatteringDuringSec))
            .Subscribe(_ => _toggle.TargetGraphic.RaycastTarget = true);
    }
}
