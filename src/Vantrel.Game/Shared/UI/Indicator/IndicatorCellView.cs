/*
 * Swaps one image between two sprites; IndicatorView calls SetOn on each dot, passing true where
 * the dot's place equals the current index.
 */
namespace Shared.UI.Indicator;

/// <summary>One dot of an <see cref="IndicatorView"/>.</summary>
public class IndicatorCellView : Component
{
    public required Image _img { get; init; }

    public required Sprite _onImg { get; init; }

    public required Sprite _offImg { get; init; }

    public virtual void SetOn(bool isOn) => _img.Sprite = isOn ? _onImg : _offImg;
}
