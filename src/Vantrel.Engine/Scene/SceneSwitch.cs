/*
 * Stores the latest requested scene until Apply destroys the scene roots and instantiates it,
 * completing the one task that replaced requests share.
 */
namespace Vantrel.Engine;

/// <summary>Holds a requested scene change until the frame loop can carry it out safely.</summary>
internal sealed class SceneSwitch(World world)
{
    private (string Name, Template Template)? _next;
    private TaskCompletionSource? _loaded;

    public string CurrentName { get; private set; } = "";

    public Task Request(string name)
    {
        var template = Templates.LoadScene(name) ?? throw new ArgumentException($"There is no scene \"{name}\".", nameof(name));
        _next = (name, template);
        return (_loaded ??= new()).Task;
    }

    public void Apply()
    {
        if (_next is not var (name, template))
        {
            return;
        }

        // Both fields are cleared before any hook can run, so a scene requested during the switch
        // waits for the next Apply instead of being lost.
        var loaded = _loaded;
        _next = null;
        _loaded = null;

        world.DestroyAll(world.SceneRoots);
        CurrentName = name;
        Errors.Guard(template, static scene => scene.Instantiate());
        loaded?.SetResult();
    }
}
