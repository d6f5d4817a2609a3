/*
 * Casts a sphere forward from the container on each update and records what it meets. OnCreate
 * finds the container on the same node; while that is alive, OnUpdate runs Probe and then
 * DrawPanel, which reads the hit name and details that Probe has just stored. The probe also runs
 * while the panel is hidden.
 */
namespace Vantrel.InGame;

/// <summary>Added to a container by a developer, it shows on a panel beside it what lies in the container's way.</summary>
public sealed partial class ContainerMoveDebugger : Component
{
    private const int MaxHits = 32;
    private const float RadiusShare = 0.9f;
    private const float MinRadius = 0.1f;
    private const float RadiusWithoutCollider = 0.2f;
    private const string None = "None";
    private const string NotAvailable = "N/A";

    private readonly List<Hit> _debugHitsBuffer = [];
    private readonly List<string> _lastRawHitDetails = [];
    private ContainerVM? _containerVM;
    private BoxCollider? _collision;
    private string _lastHitObjectName = None;

    public bool _showGUI { get; init; } = true;

    /// <summary>From the container's point on the screen, in pixels right and down.</summary>
    public Vector2 _guiOffset { get; init; } = new(10f, 10f);

    public bool _showRawHitDetails { get; init; } = true;

    public int _maxRawHitDetails { get; init; } = 8;

    public float _fallbackSphereCastDistance { get; init; } = 5f;

    public string _interactableLayer { get; init; } = "Interactable";

    /// <summary>
    /// Read by both the cast and the panel, so that the distance shown is the one used.
    /// </summary>
    public float ResolveSphereCastDistance() => _fallbackSphereCastDistance;

    /// <summary>
    /// A missing container and an empty path both give "N/A".
    /// </summary>
    public string GetMovePathEndPointText() =>
        _containerVM?.DebugMovePathPoints is [.., var end] ? Format(end, "F3") : NotAvailable;

    protected override void OnCreate()
    {
        _containerVM = Node.Get<ContainerVM>();
        _collision = _containerVM?._collision;
    }

    protected override void OnUpdate()
    {
        if (_containerVM.IsAlive())
        {
            Probe();
            DrawPanel(_containerVM);
        }
    }

    private static string Format(Vector3 vector, string format) =>
        $"({vector.X.ToString(format)}, {vector.Y.ToString(format)}, {vector.Z.ToString(format)})";

    private void Probe()
    {
        var bounds = _collision?.Bounds;
        // The sphere is a little narrower than the container's smaller horizontal half: extents of
        // 0.5 and 0.4 give 0.36, while 0.1 would give 0.09 and is raised to 0.1.
        var radius = bounds is { Extents: var half }
            ? MathF.Max(MinRadius, RadiusShare * MathF.Min(half.X, half.Z))
            : RadiusWithoutCollider;
        // An unknown layer name widens the cast to all layers instead of matching none.
        var mask = Layers.IndexOf(_interactableLayer) < 0 ? Layers.Everything : Layers.Mask(_interactableLayer);
        var ray = new Ray(bounds?.Center ?? Node.Position, Node.Forward);
        Space.SphereCastAll(ray, radius, ResolveSphereCastDistance(), mask, _debugHitsBuffer);

        var hits = _debugHitsBuffer.Take(MaxHits).ToList();
        _lastRawHitDetails.Clear();
        _lastRawHitDetails.AddRange(hits.Select(Describe));
        // Names the nearest hit that belongs to another container. Hits on the container itself or
        // on things without an owner are passed over, though they stay in the details.
        _lastHitObjectName = hits.OrderBy(hit => hit.Distance)
            .Select(OwnerOf)
            .FirstOrDefault(owner => owner != null && owner != _containerVM)?.Node.Name ?? None;
    }

    private static ContainerVM? OwnerOf(Hit hit) => hit.Collider?.Node.GetInParents<ContainerVM>();

    /// <summary>
    /// Yields lines such as "03: Wheel L:Interactable d:1.25 vm:Truck Valid". The number is the
    /// hit's place in the buffer, not its rank by distance.
    /// </summary>
    private string Describe(Hit hit, int index)
    {
        if (hit.Collider?.Node is not { } node)
        {
            return $"{index:D2}: collider=None";
        }

        var owner = OwnerOf(hit);
        var verdict = owner switch
        {
            null => "Ignored(NoContainerVM)",
            _ when owner == _containerVM => "Ignored(Self)",
            _ => "Valid",
        };
        var layer = Layers.NameOf(node.Layer);
        return $"{index:D2}: {node.Name} L:{layer} d:{hit.Distance:F2} vm:{owner?.Node.Name ?? None} {verdict}";
    }
}
