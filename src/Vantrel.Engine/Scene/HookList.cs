/*
 * Runs one hook on the started components whose class overrides it, so the empty base versions
 * cost no call per frame. World adds a component when it starts, and then calls Run. The list must
 * not change while Run enumerates it.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Vantrel.Engine;

/// <summary>The started components that override one per-frame hook, in the order of their starts.</summary>
internal sealed class HookList(string hookName, Action<Component> call)
{
    private static readonly ConcurrentDictionary<(Type Type, string Hook), bool> Overrides = new();

    private readonly List<Component> _components = [];

    public void AddIfHooked(Component component)
    {
        if (Overrides.GetOrAdd((component.GetType(), hookName), IsOverridden))
        {
            _components.Add(component);
        }
    }

    public void Run(Node? onlyWithin)
    {
        foreach (var component in _components)
        {
            if (component.IsActiveAndEnabled && (onlyWithin is null || component.Node.IsWithin(onlyWithin)))
            {
                Errors.Guard(component, call);
            }
        }
    }

    public void DropDestroyed() => _components.RemoveAll(static component => component.IsDestroyed);

    private static bool IsOverridden((Type Type, string Hook) key)
    {
        // The lookup finds the most derived version, so a class that inherits the hook unchanged
        // reports Component as its declarer.
        var method = key.Type.GetMethod(key.Hook, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
        return method?.DeclaringType != typeof(Component);
    }
}
