namespace Vantrel.InGame;

// The settings popup, and the question that stands between it and home.
public sealed partial class InGameUIVM
{
    public void ShowSettingPopup(Action onHome)
    {
        _prop.LimitTime.SetPause(true);
        var popup = Popups.Create<SettingPopup>();
        popup.Init(isInGame: true, SoundPath.BGM_INGAME);
        OnPress(popup, popup.OnClickHomeBtn, () =>
        {
            if (_prop.IsHeartAtStake)
            {
                ShowHeartConfirmPopup(onReset: null, GoHome, onClose: popup.Hide);
            }
            else
            {
                GoHome();
            }
        });
        popup.OnClose.Subscribe(_ => _prop.LimitTime.SetPause(false)).AddTo(popup).AddTo(this);
        popup.Show();

        void GoHome()
        {
            popup.Hide();
            onHome();
        }
    }

    public void ShowHeartConfirmPopup(Action? onReset, Action? onHome, Action? onClose)
    {
        var popup = Popups.Create<HeartConfirmPopup>();
        popup.Init(isShowResetBtn: onReset is not null);
        OnChoice(popup, popup.OnClickResetBtn, onReset);
        OnChoice(popup, popup.OnClickHomeBtn, onHome);
        popup.OnClose.Subscribe(_ => onClose?.Invoke()).AddTo(popup).AddTo(this);
        popup.Show();
    }

    /// <summary>Popups outlive the scene, so the wiring ends with whichever of the two goes first.</summary>
    private void OnPress(BasePopup popup, Observable<Unit> presses, Action action) =>
        presses.SubscribeAsBtn(_ => action()).AddTo(popup).AddTo(this);

    /// <summary>A press that also closes its popup.</summary>
    private void OnChoice(BasePopup popup, Observable<Unit> presses, Action? action) => OnPress(popup, presses, () =>
    {
        action?.Invoke();
        popup.Hide();
    });
}
