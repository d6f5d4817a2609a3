namespace UISample;

/// <summary>The base of the sample scenes' models.</summary>
public class SceneModel : Model
{
    private readonly ReactiveProperty<bool> _isBannerArea = new();

    public virtual string Name => "";

    public ReadOnlyReactiveProperty<bool> IsBannerArea => _isBannerArea;

    public void ToggleBannerArea(bool isOn) => _isBannerArea.Value = isOn;
}
