namespace Shared.Utility;

/// <summary>A component of which one lives at a time; a second copy destroys its object.</summary>
public abstract class SingletonComponent<T> : Component
    where T : Component
{
    /// <summary>The live instance, or null when no scene holds one.</summary>
    public static T? I => LiveInstance<T>.Find();

    /// <summary>The live instance, for code that cannot run without it.</summary>
    public static T Required => I ?? throw new InvalidOperationException($"There is no {typeof(T).Name} in the scene.");

    protected virtual bool _isDontDestroy => false;

    protected override void OnCreate()
    {
        if (LiveInstance<T>.Admit(this) && _isDontDestroy)
        {
            Scenes.Keep(Node);
        }
    }
}
