namespace DebugMenu;

/// <summary>The actions that debug tools have claimed keys for.</summary>
public sealed class DebugKeyInputManager : SingletonComponent<DebugKeyInputManager>
{
    private readonly Dictionary<ConsoleKey, Action> _keyActions = [];

    /// <summary>A key that is taken keeps its first action.</summary>
    public void Register(ConsoleKey key, Action action) => _keyActions.TryAdd(key, action);

    public void Unregister(ConsoleKey key) => _keyActions.Remove(key);
}
