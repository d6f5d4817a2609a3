using Vantrel.Tools.Driving;

namespace Vantrel.Tools.Monkey;

/// <summary>What a player can make out on the screen of the current game.</summary>
public static class Sight
{
    public static InGameSceneVM? Stage => SceneOf<InGameSceneVM>(GlobalSceneName.InGame);

    /// <summary>The stage or the home screen; nothing while the game starts.</summary>
    public static Component? Scene => (Component?)Stage ?? Home;

    /// <summary>The board, while it is being played and nothing lies over it.</summary>
    public static PuzzleBoardVM? OpenBoard =>
        Stage is { State: StateType.Playing } stage
        && !Host.Current.IsHalted
        && Camera.Main is { } camera
        && Picking.UiAt(camera.WorldToScreen(BoardPlan.OnGround(BoardPlan.LayoutArea.Center)).XY) is null
            ? stage.Board
            : null;

    /// <summary>The name of what is in front: an overlay, a popup, a page of the home screen or the scene.</summary>
    public static string ScreenName => Front?.GetType().Name ?? HomePage ?? Scenes.CurrentName;

    /// <summary>Changes whenever the game gets anywhere: a new scene, a container that leaves or a piece that arrives.</summary>
    public static (object? Scene, int Moves) Progress => Stage is { State: not StateType.NotStarted } stage
        ? (stage, stage.Board._containerManager.Containers.Sum(van => van.ArrivedPieceCount + (HasLeft(van) ? 1 : 0)))
        : (Scene ?? (object)Scenes.CurrentName, 0);

    /// <summary>The control that a player who wants to play would press, where that is plain.</summary>
    public static Control? WayToTheBoard => WaysToTheBoard.FirstOrDefault(control => control?.IsReachable() == true);

    private static Control?[] WaysToTheBoard =>
    [
        Front is BasePopup popup and not InGameConfirmOverPopup ? popup._closeBtn : null,
        Home?._homePanel.StageProgress.PlayBtn.Node.GetInChildren<Button>(),
        Home?._panelFooter.Tabs.GetValueOrDefault(PanelType.Home)?.Node.Get<Toggle>() is { IsOn: false } tab ? tab : null,
    ];

    private static HomeSceneVM? Home => SceneOf<HomeSceneVM>(GlobalSceneName.Home_OutGame);

    private static string? HomePage => Home?._panelFooter.Tabs
        .Where(tab => tab.Value.Node.Require<Toggle>().IsOn)
        .Select(tab => $"{tab.Key}Panel")
        .FirstOrDefault();

    private static Component? Front =>
        PlatformServices.Current.Overlays.Current
        ?? (GlobalUI.I is { } ui ? ErrorPanelOf(ui) ?? PrivacyPopupOf(ui) ?? ui.Popup.Top : null);

    public static List<Control> ReachableControls() => Scenes.FindAll<Control>().FindAll(control =>
        control.IsReachable() && (!Host.Current.IsHalted || control.Node.IsWithin(Host.Current.HaltOverlay!)));

    /// <summary>The waiting containers that a tap can land on, whether or not they are free to go.</summary>
    public static List<ContainerVM> ReachableVans() => Stage is { State: StateType.Playing } stage
        ? [.. stage.Board._containerManager.Containers.Where(van => van.IsWaitingForPickUp() && van.FindTapPoint() is not null)]
        : [];

    private static bool HasLeft(ContainerVM van) => van.State.CurrentValue > ContainerState.Pickable;

    private static Component? ErrorPanelOf(GlobalUI ui) => ui.ErrorPanel.Node.ActiveSelf ? ui.ErrorPanel : null;

    private static BasePopup? PrivacyPopupOf(GlobalUI ui) =>
        ui.PrivacySetting._root.GetAllInChildren<BasePopup>().LastOrDefault();

    private static T? SceneOf<T>(string name)
        where T : Component => Scenes.CurrentName == name ? Scenes.Find<T>() : null;
}
