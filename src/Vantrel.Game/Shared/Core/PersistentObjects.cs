namespace Shared.Core;

/// <summary>What the boot scene brings along for all later scenes.</summary>
public static class PersistentObjects
{
    /// <summary>
    /// Adds sound, vibration and the shared interface. If they exist already, the new copies remove themselves.
    /// </summary>
    public static void AddTo(Node scene)
    {
        scene.AddChild(QVAudioManager.Build().Node);
        scene.AddChild(nameof(QVVibrateManager)).Add<QVVibrateManager>();
        scene.AddChild(GlobalUITemplate.Build().Node);
        if (GameSettings.Current.DebugMenu && Scenes.Find<DebugMenu.QVDebugMenuPresenter>() is null)
        {
            scene.AddChild(DebugMenu.DebugMenuTemplates.Presenter().Node);
        }
    }
}
