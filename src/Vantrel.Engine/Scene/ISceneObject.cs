namespace Vantrel.Engine;

/// <summary>A node or a component: something that is destroyed one day, and takes what is tied to it along.</summary>
public interface ISceneObject
{
    bool IsDestroyed { get; }

    /// <summary>Disposes the resource after the object's destroy hook, or at once if that has passed.</summary>
    void Tie(IDisposable resource);
}
