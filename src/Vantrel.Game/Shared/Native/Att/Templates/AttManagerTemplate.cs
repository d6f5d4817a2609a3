/*
 * Registers a builder for the tracking-consent manager, which AttSingletonComponent loads when no
 * live one exists.
 */
namespace Shared.Native;

/// <summary>Builds the tracking-consent manager.</summary>
public static class AttManagerTemplate
{
    public const string Path = "Prefabs/AttManager";

    [Template(Path)]
    public static AttManager Build() => new Node(nameof(AttManager)).Add<AttManager>();
}
