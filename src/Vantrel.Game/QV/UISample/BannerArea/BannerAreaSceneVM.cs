namespace UISample;

/// <summary>Shows and hides the banner area with a button.</summary>
public sealed class BannerAreaSceneVM : SceneVM<BannerAreaSceneVM, BannerAreaSceneModel>
{
    public required BaseButton _tglBannerAreaBtn { get; init; }

    protected override void SetEvent()
    {
        base.SetEvent();
        _tglBannerAreaBtn.OnClick.Subscribe(_ => _prop.ToggleBannerArea(!_prop.IsBannerArea.CurrentValue)).AddTo(this);
    }
}
