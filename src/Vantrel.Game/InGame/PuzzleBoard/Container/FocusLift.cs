namespace Vantrel.InGame;

/// <summary>Moves nodes to the focus layer, above the select booster's dim, and back to the layers they came from.</summary>
public sealed class FocusLift
{
    private readonly Dictionary<Node, int> _earlierLayers = [];

    public void Set(bool isLifted, IEnumerable<Node?> roots)
    {
        if (isLifted && Layers.IndexOf(Const.FocusLayer) is >= 0 and var focusLayer)
        {
            foreach (var root in roots.OfType<Node>())
            {
                ApplyFocusLayerRecursively(root, focusLayer);
            }

            return;
        }

        foreach (var (node, layer) in _earlierLayers)
        {
            node.Layer = layer;
        }

        _earlierLayers.Clear();
    }

    private void ApplyFocusLayerRecursively(Node node, int focusLayer)
    {
        _earlierLayers.TryAdd(node, node.Layer);
        node.Layer = focusLayer;
        foreach (var child in node.Children)
        {
            ApplyFocusLayerRecursively(child, focusLayer);
        }
    }
}
