namespace Vantrel.Tools.Shots;

/// <summary>
/// Marks a static method that takes a <see cref="Studio"/> and sets up a picture for the <c>shots</c> verb. One method can
/// serve several names, each with its own further arguments.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class ShotAttribute(string name, params object[] arguments) : Attribute
{
    public string Name { get; } = name;

    public object[] Arguments { get; } = arguments;
}
