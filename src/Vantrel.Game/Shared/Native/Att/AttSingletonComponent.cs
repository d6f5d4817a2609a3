namespace Shared.Native;

/// <summary>A singleton that outlives scene changes. The tracking-consent manager is also made on demand.</summary>
public abstract class AttSingletonComponent<T> : Component
    where T : Component
{
    public static T? I => LiveInstance<T>.Find() ?? CreateManager();

    protected override void OnCreate()
    {
        if (LiveInstance<T>.Admit(this))
        {
            Scenes.Keep(Node);
        }
    }

    private static T? CreateManager() =>
        typeof(T) == typeof(AttManager) ? Templates.Load<T>(AttManagerTemplate.Path)?.Instantiate() : null;
}
