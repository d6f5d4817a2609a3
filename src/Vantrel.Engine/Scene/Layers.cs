namespace Vantrel.Engine;

/// <summary>Names for the 32 layers that cameras and space queries choose nodes by. A mask has one bit a layer.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int Everything = ~0;

    private static List<string> Names => Host.Current.Get<Table>().Names;

    /// <summary>Gives each new name the next free layer.</summary>
    public static void Define(params ReadOnlySpan<string> names)
    {
        foreach (var name in names)
        {
            if (!Names.Contains(name))
            {
                Names.Add(name);
            }
        }
    }

    /// <summary>The layer of that name, or -1.</summary>
    public static int IndexOf(string name) => Names.IndexOf(name);

    /// <summary>The name of a layer, or its number if it has none.</summary>
    public static string NameOf(int layer) => Names.ElementAtOrDefault(layer) ?? $"{layer}";

    /// <summary>The mask of the named layers; unknown names add nothing.</summary>
    public static int Mask(params ReadOnlySpan<string> names)
    {
        var mask = 0;
        foreach (var name in names)
        {
            var layer = IndexOf(name);
            mask |= layer < 0 ? 0 : 1 << layer;
        }

        return mask;
    }

    public static bool Contains(int mask, int layer) => (mask & (1 << layer)) != 0;

    private sealed class Table
    {
        public List<string> Names { get; } = ["Default"];
    }
}
