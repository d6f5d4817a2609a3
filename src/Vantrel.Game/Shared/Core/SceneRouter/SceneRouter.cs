namespace Shared.Core;

/// <summary>The one place that switches scenes.</summary>
public static class SceneRouter
{
    private static SceneContextModel _prop => Host.Current.Get<SceneContextModel>();

    public static void Load<TContext>(TContext context)
        where TContext : ISceneContext
    {
        _prop.Set(context);
        Switch(context.SceneName).Forget();
    }

    public static void Load(string sceneName)
    {
        _prop.Clear();
        Switch(sceneName).Forget();
    }

    public static void LoadBoot() => Load(GlobalSceneName.Loading);

    /// <summary>Loads the current scene again with the context that it has.</summary>
    public static void Reload() => Switch(Scenes.CurrentName).Forget();

    /// <summary>Keeps the current scene up until the extra tasks are done; cancelling keeps it for good.</summary>
    public static Task LoadAsync<TContext>(TContext context, CancellationToken token, params Task[] extraTasks)
        where TContext : ISceneContext
    {
        _prop.Set(context);
        return SwitchAfter(context.SceneName, extraTasks, token);
    }

    public static Task LoadAsync(string sceneName, CancellationToken token, params Task[] extraTasks)
    {
        _prop.Clear();
        return SwitchAfter(sceneName, extraTasks, token);
    }

    /// <summary>The stored context, or null. Asking for another type than the stored one is a programming error.</summary>
    public static TContext? GetContext<TContext>()
        where TContext : class, ISceneContext => (TContext?)_prop.Get();

    private static async Task SwitchAfter(string sceneName, Task[] extraTasks, CancellationToken token)
    {
        await Wait.Until(() => extraTasks.All(task => task.IsCompleted), token);
        await Task.WhenAll(extraTasks);
        await Switch(sceneName);
    }

    private static Task Switch(string sceneName)
    {
        var loaded = Scenes.Load(sceneName);

        // What the last scene and the master data's download left would otherwise stay in the process under the next scene.
        App.CollectGarbage(returnToSystem: true);
        return loaded;
    }
}
