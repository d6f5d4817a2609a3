namespace Shared.Utility;

/// <summary>A manager that outlives scene changes; a second copy destroys its object.</summary>
public abstract class QVSingletonComponent<T> : Component
    where T : Component
{
    /// <summary>The live instance, or null when no scene holds one.</summary>
    public static T? Instance => LiveInstance<T>.Find();

    public static T? I => Instance;

    /// <summary>The live instance, for code that cannot run without it.</summary>
    public static T Required => I ?? throw new InvalidOperationException($"There is no {typeof(T).Name} in the scene.");

    /// <summary>When false, the object is neither kept nor checked for being a second copy.</summary>
    public bool IsDontDestroy { get; init; } = true;

    protected override void OnCreate()
    {
        if (IsDontDestroy && LiveInstance<T>.Admit(this))
        {
            Scenes.Keep(Node);
        }
    }
}
