namespace Shared.Utility;

/// <summary>Remembers the one component of a type, and looks again once it has been destroyed.</summary>
internal sealed class LiveInstance<T>
    where T : Component
{
    private T? _instance;

    public static T? Find()
    {
        var cache = Host.Current.Get<LiveInstance<T>>();
        return cache._instance = cache._instance.OrNull() ?? Scenes.Find<T>();
    }

    /// <summary>Destroys a newcomer that is not the instance, and says whether it may stay.</summary>
    public static bool Admit(Component newcomer)
    {
        if (Find() == newcomer)
        {
            return true;
        }

        newcomer.Node.Destroy();
        return false;
    }
}
