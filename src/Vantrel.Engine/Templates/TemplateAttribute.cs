namespace Vantrel.Engine;

/// <summary>
/// Registers a static builder under a resource path. The builder returns a detached node, or a component on its root.
/// One builder can serve several paths, each with its own arguments.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public class TemplateAttribute(string path, params object[] arguments) : Attribute
{
    public string Path { get; } = path;

    public object[] Arguments { get; } = arguments;
}
