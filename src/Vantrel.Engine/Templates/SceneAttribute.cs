namespace Vantrel.Engine;

/// <summary>Registers a static builder as the scene that <see cref="Scenes.Load"/> opens by this name.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class SceneAttribute(string name, params object[] arguments)
    : TemplateAttribute(Templates.ScenePath(name), arguments);
