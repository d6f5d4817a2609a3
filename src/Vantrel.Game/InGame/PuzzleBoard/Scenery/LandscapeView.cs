/*
 * Shows one landscape at a time as a shared ground mesh, a street mesh and a child node per prop.
 * Create makes the node with its two renderers but no props; Show then fills it and can be called
 * again to switch landscapes. ClearAlong works on the list of props that Show left behind, so it
 * has to run after Show, and again after each later one.
 */
using Vantrel.Engine.Splines;

namespace Vantrel.InGame;

/// <summary>Puts a landscape into the scene.</summary>
public sealed class LandscapeView : Component
{
    /// <summary>Half a belt's width with its rails.</summary>
    private const float BeltReach = 0.85f;

    /// <summary>
    /// Samples lie closer together than BeltReach, so no prop slips between two of them.
    /// </summary>
    private const float BeltSampleStep = 0.3f;

    private static readonly Material PropMaterial = Material.Matte with { Gloss = 0.2f, Emission = Color.Hex(0x14120A) };

    private readonly List<(PropPlacement Placement, Node Node)> _props = [];

    private LandscapeView(Landscape landscape, MeshRenderer ground, MeshRenderer streets)
    {
        Landscape = landscape;
        Ground = ground;
        Streets = streets;
    }

    public Landscape Landscape { get; private set; }

    public MeshRenderer Ground { get; }

    private MeshRenderer Streets { get; }

    /// <summary>An empty view, which remembers the landscape to fall back on.</summary>
    public static LandscapeView Create(Landscape landscape)
    {
        var node = new Node("Landscape");
        var ground = node.Add(new MeshRenderer { Mesh = StreetMeshes.Ground, Material = Material.Matte, CastsShadow = false });
        var streets = node.Add(new MeshRenderer { Material = Material.Matte });
        return node.Add(new LandscapeView(landscape, ground, streets));
    }

    /// <summary>How far behind its foot the middle of a prop appears to lie under the tilted camera.</summary>
    public static float GroundCoveredBy(Prop prop, float scale) =>
        0.7f * prop.Mesh.Bounds.Max.Y * scale / MathF.Tan(BoardPlan.CameraPitch * Maths.DegreesToRadians);

    public void Show(Landscape landscape)
    {
        Landscape = landscape;
        Ground.Tint = landscape.Ground;
        Streets.Mesh = landscape.Streets;
        // Only the props are child nodes. Ground and streets are components of this node itself
        // and survive.
        Node.DestroyChildren();
        _props.Clear();
        // AddProp runs while AddRange reads the query, so the new nodes come after the old ones
        // are destroyed.
        _props.AddRange(landscape.Placements.Select(placement => (placement, AddProp(placement))));
    }

    /// <summary>Takes away whatever stands on a belt or would hide it.</summary>
    public void ClearAlong(Spline belt)
    {
        for (float distance = 0; distance <= belt.Length; distance += BeltSampleStep)
        {
            var onBelt = belt.SampleAtDistance(distance).Position;
            foreach (var (placement, node) in _props)
            {
                var offset = new Vector2(onBelt.X, onBelt.Z) - placement.Position;
                // Measures from the nearest point of the strip hidden behind the prop, not just
                // from its foot. With 1.0 covered, a belt 1.5 behind counts as 0.5 away and one
                // 0.6 behind as 0; a belt in front keeps its full distance.
                offset.Y -= Math.Clamp(offset.Y, 0, GroundCoveredBy(placement.Prop, placement.Scale));
                if (offset.Length() < BeltReach + placement.Radius)
                {
                    // The prop is hidden but stays in the list, so clearing along several belts
                    // adds up until the next Show.
                    node.SetActive(false);
                }
            }
        }
    }

    private Node AddProp(PropPlacement placement)
    {
        var node = Node.AddChild("Prop", BoardPlan.OnGround(placement.Position, StreetMeshes.GroundLevel));
        node.LocalRotation = Rotation.Euler(0, placement.Yaw, 0);
        node.LocalScale = new Vector3(placement.Scale);
        node.Add(new MeshRenderer { Mesh = placement.Prop.Mesh, Material = PropMaterial, Tint = placement.Tint });
        return node;
    }
}
