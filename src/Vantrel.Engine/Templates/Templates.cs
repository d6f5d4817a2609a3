/*
 * Maps resource paths to templates in a dictionary held by the current host. Registering an
 * assembly scans it for marked builders, caches the result and copies it into that dictionary,
 * where a later registration replaces an earlier one at the same path. Scenes share the dictionary
 * under a prefix. Builders run when a template is built, not when it is registered or loaded.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Vantrel.Engine;

/// <summary>The host's templates and scenes, by resource path.</summary>
public static class Templates
{
    private const BindingFlags StaticMethods =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Shared by all hosts, so a new host copies the entries without another scan.
    /// </summary>
    private static readonly ConcurrentDictionary<Assembly, Dictionary<string, Template>> Declared = new();

    public static IEnumerable<string> Paths => Registered.Keys;

    private static Dictionary<string, Template> Registered => Host.Current.Get<Dictionary<string, Template>>();

    /// <summary>Registers every builder of an assembly that is marked as a template or a scene.</summary>
    public static void Register(Assembly assembly)
    {
        foreach (var (path, template) in Declared.GetOrAdd(assembly, Scan))
        {
            Registered[path] = template;
        }
    }

    public static void Register(string path, Func<Node> build) => Registered[path] = new Template(build);

    public static void RegisterScene(string name, Func<Node> build) => Register(ScenePath(name), build);

    public static void Unregister(string path) => Registered.Remove(path);

    public static Template? Load(string path) => Registered.GetValueOrDefault(path);

    /// <summary>
    /// An unknown path gives null here, but the root is checked for T only at each build.
    /// </summary>
    public static Template<T>? Load<T>(string path)
        where T : Component => Load(path) is { } template ? new Template<T>(() => template.Build().Require<T>()) : null;

    public static Template? LoadScene(string name) => Load(ScenePath(name));

    internal static string ScenePath(string name) => $"Scenes/{name}";

    private static Dictionary<string, Template> Scan(Assembly assembly)
    {
        Dictionary<string, Template> templates = [];

        // Builders live in static classes, and looking only there keeps the scan out of the start-up time.
        var staticClasses = assembly.GetTypes().Where(type => type is { IsAbstract: true, IsSealed: true });
        foreach (var method in staticClasses.SelectMany(type => type.GetMethods(StaticMethods)))
        {
            // This also finds SceneAttribute, which derives from TemplateAttribute and has already
            // prefixed its path.
            foreach (var mark in method.GetCustomAttributes<TemplateAttribute>())
            {
                // Add throws if two marks in one assembly share a path.
                templates.Add(mark.Path, new Template(() => Invoke(method, mark.Arguments)));
            }
        }

        return templates;
    }

    /// <summary>
    /// A builder's own exception arrives unwrapped, without a TargetInvocationException around it.
    /// </summary>
    private static Node Invoke(MethodInfo builder, object[] arguments) =>
        builder.Invoke(null, BindingFlags.DoNotWrapExceptions, binder: null, arguments, culture: null) switch
        {
            Node node => node,
            Component component => component.Node.Root,
            _ => throw new InvalidOperationException($"{builder.Name} must return a node or a component."),
        };
}
