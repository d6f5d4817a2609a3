/*
 * Hands the model to the RouletteVM before its own Init, hides when that view asks to close, and
 * resets the view on hiding.
 */
namespace QV.Roulette;

/// <summary>The popup round the prize wheels.</summary>
public sealed class RoulettePopup : BasePopup
{
    public required RouletteVM _rouletteVM { get; init; }

    public void Init(RouletteModel prop)
    {
        _rouletteVM.Init(prop);
        Init();
    }

    protected override void Bind()
    {
        base.Bind();
        _rouletteVM.OnClickCloseBtn.SubscribeAsBtn(_ => Hide()).AddTo(this);
        OnHide.Subscribe(_ => _rouletteVM.ViewReset()).AddTo(this);
    }
}
