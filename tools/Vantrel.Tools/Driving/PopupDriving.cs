namespace Vantrel.Tools.Driving;

/// <summary>Opens popups, waits for them and presses their controls.</summary>
public static class PopupDriving
{
    /// <summary>Long enough for a popup to open or close.</summary>
    public const float SettleSeconds = 0.6f;

    /// <summary>Opens a popup as its opener would.</summary>
    public static T OpenPopup<T>(Action<T> init)
        where T : BasePopup
    {
        var popup = PopupManager.Required.Create<T>();
        init(popup);
        popup.Show();
        return popup;
    }

    /// <summary>Clicks a control once its popup has opened, and waits for what it opens or closes to come to rest.</summary>
    public static void Press(this HeadlessGame game, Control? control)
    {
        ArgumentNullException.ThrowIfNull(control);
        game.TryRunUntil(() => control.IsReachable() && control.Node.GetInParents<BasePopup>()?.IsPlaying != true, SettleSeconds);
        game.Click(control);
        game.Run(SettleSeconds);
    }

    /// <summary>Waits until a popup of the type is on top and has finished opening.</summary>
    public static T AwaitPopup<T>(this HeadlessGame game)
        where T : BasePopup
    {
        game.RunUntil(() => PopupManager.Required.Top is T { IsPlaying: false }, description: typeof(T).Name);
        return (T)PopupManager.Required.Top!;
    }
}
