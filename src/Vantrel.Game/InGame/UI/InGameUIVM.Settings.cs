namespace Vantrel.InGame;

// The settings popup, and the question that stands between it and home.
public sealed partial class InGameUIVM
{
    public void ShowSettingPopup(Action onHome)
    {
        _prop.LimitTime.SetPause(true);
        var popup = Popups.Create<SettingPopup>();
        popup.Init(isInGame: true, SoundPath.BGM_INGAME);
        OnPress(popup, popup.OnClickHomeBtn, GoHome);
        popup.OnClose.Subscribe(_ => _prop.LimitTime.SetPause(false)).AddTo(popup).AddTo(this);
        popup.Show();

        void GoHome()
        {
            popup.Hide();
            onHome();
        }
    }

    /// <summary>Popups outlive the scene, so the wiring ends with whichever of the two goes first.</summary>
    private void OnPress(BasePopup popup, Observable<Unit> presses, Action action) =>
        presses.SubscribeAsBtn(_ => action()).AddTo(popup).AddTo(this);
}
