using System.Diagnostics.CodeAnalysis;

namespace Vantrel.Engine;

/// <summary>What nodes and components have in common: being alive, and owning subscriptions.</summary>
public static class SceneObjectExtensions
{
    /// <summary>False for a missing object and for a destroyed one alike.</summary>
    public static bool IsAlive([NotNullWhen(true)] this ISceneObject? sceneObject) => sceneObject is { IsDestroyed: false };

    /// <summary>The object, or null once it is destroyed: <c>_target.OrNull()?.Hide()</c>.</summary>
    public static T? OrNull<T>(this T? sceneObject)
        where T : class, ISceneObject => sceneObject.IsAlive() ? sceneObject : null;

    /// <summary>Ends a subscription when its owner is destroyed.</summary>
    public static T AddTo<T>(this T resource, ISceneObject owner)
        where T : IDisposable
    {
        owner.Tie(resource);
        return resource;
    }
}
