namespace Vantrel.Engine;

/// <summary>The current scene: what is in it, and changing to another.</summary>
public static class Scenes
{
    /// <summary>Empty until the first scene has loaded.</summary>
    public static string CurrentName => Host.Current.SceneSwitch.CurrentName;

    public static IEnumerable<Node> Roots => Host.Current.World.Roots;

    /// <summary>
    /// Replaces the current scene at the start of the next frame; a later call replaces an earlier one. The task ends
    /// once the new scene's objects are created, before they start.
    /// </summary>
    public static Task Load(string name) => Host.Current.SceneSwitch.Request(name);

    /// <summary>Brings a node to life at the top of the current scene.</summary>
    public static T Add<T>(T node)
        where T : Node
    {
        node.SetParent(null);
        return node;
    }

    /// <summary>Moves a node to the top, out of the reach of scene changes.</summary>
    public static T Keep<T>(T node)
        where T : Node
    {
        node.Relink(parent: null, Host.Current.World.KeptRoots, keepWorldPose: true);
        return node;
    }

    /// <summary>The first match on any active node. This walks the world, so keep the answer.</summary>
    public static T? Find<T>()
        where T : class =>
        Roots.Where(root => root.ActiveSelf).Select(root => root.GetInChildren<T>()).OfType<T>().FirstOrDefault();

    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        List<T> results = [];
        foreach (var root in Roots.Where(root => includeInactive || root.ActiveSelf))
        {
            root.CollectInChildren(results, includeInactive);
        }

        return results;
    }
}
