namespace Vantrel.InGame;

/// <summary>Names the key with which a developer's tool may reload the scene. The game itself does not listen for it.</summary>
public sealed class EditorSceneReloader : Component
{
    public ConsoleKey _reloadKey { get; init; } = ConsoleKey.R;
}
