/*
 * Builds the press pipeline in layers: the button overload of SubscribeAsBtn feeds OnClick into
 * the generic one, which runs DoBtn and then subscribes the action. DoBtn throttles before it adds
 * the effects, so a dropped press gives neither sound nor vibration. The caller holds the returned
 * subscription and disposes of it to undo the wiring.
 */
namespace Shared.Utility;

/// <summary>How every button is wired: a guard against double presses, then sound, vibration and the action.</summary>
public static class ObservableExtension
{
    /// <summary>Lets one element through, and drops those that follow it too closely.</summary>
    public static Observable<T> DefendChattering<T>(this Observable<T> stream) =>
        stream.ThrottleFirst(TimeSpan.FromSeconds(GlobalParameter.DefendChatteringDuringSec));

    public static Observable<T> PlaySEAndVibrate<T>(this Observable<T> stream, bool isPlaySE = true, bool isPlayVibrate = true) =>
        stream.Do(_ =>
        {
            if (isPlaySE)
            {
                // With no manager instance the effect is skipped, and the press still goes on to
                // the action.
                QVAudioManager.I?.PlayDefaultButtonSE();
            }

            if (isPlayVibrate)
            {
                QVVibrateManager.I?.PlayVibrate(VibrateType.Selection);
            }
        });

    public static Observable<T> DoBtn<T>(this Observable<T> stream, bool isPlaySE = true, bool isPlayVibrate = true) =>
        stream.DefendChattering().PlaySEAndVibrate(isPlaySE, isPlayVibrate);

    public static IDisposable SubscribeAsBtn(
        this Button button, Action? action, bool isPlaySE = true, bool isPlayVibrate = true) =>
        button.OnClick.SubscribeAsBtn(_ => action?.Invoke(), isPlaySE, isPlayVibrate);

    public static IDisposable SubscribeAsBtn<T>(
        this Observable<T> stream, Action<T>? action, bool isPlaySE = true, bool isPlayVibrate = true) =>
        stream.DoBtn(isPlaySE, isPlayVibrate).Subscribe(value => action?.Invoke(value));
}
