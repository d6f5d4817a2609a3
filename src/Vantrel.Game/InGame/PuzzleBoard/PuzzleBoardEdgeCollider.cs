namespace Vantrel.InGame;

/// <summary>Marks a collider as one of the bars that make the board's edge.</summary>
public sealed class PuzzleBoardEdgeCollider : Component
{
    public const int SideCount = 4;

    /// <summary>The enabled edge colliders below a node, on active objects or not.</summary>
    public static IEnumerable<BoxCollider> FindUnder(Node root) => root
        .GetAllInChildren<PuzzleBoardEdgeCollider>(includeInactive: true)
        .Select(marker => marker.Node.Get<BoxCollider>())
        .OfType<BoxCollider>()
        .Where(collider => collider.Enabled);

    protected override void OnCreate()
    {
        if (Layers.IndexOf(Const.PuzzleBoardEdgeColliderLayer) is >= 0 and var layer)
        {
            Node.Layer = layer;
        }
    }
}
