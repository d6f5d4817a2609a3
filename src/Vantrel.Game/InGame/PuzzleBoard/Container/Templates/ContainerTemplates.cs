/*
 * Builds the complete node tree of each kind of van, one template method per kind, all through
 * Van. That makes root, Mesh and Chassis nested in this order, lets VanParts fill the chassis, and
 * calls Wire to add collider, badges, anchors and effects and to pass the lot to a ContainerVM.
 * The passengers come last because they need the finished container. What hangs on the chassis
 * turns with it, while what hangs on the root does not.
 */
namespace Vantrel.InGame;

/// <summary>The six vans.</summary>
public static class ContainerTemplates
{
    [Template("Prefabs/InGame/Container/Container_1")]
    public static Node Short() => Van(VanModel.Short, ContainerLengthType.Short);

    [Template("Prefabs/InGame/Container/Container_2")]
    public static Node Middle() => Van(VanModel.Middle, ContainerLengthType.Middle);

    [Template("Prefabs/InGame/Container/Container_3")]
    public static Node Long() => Van(VanModel.Long, ContainerLengthType.Long);

    [Template("Prefabs/InGame/Container/Container_4")]
    public static Node TimeLimit() => Van(VanModel.Ambulance, ContainerLengthType.TimeLimit);

    /// <summary>
    /// The one kind that gets both the beacon glows and a count badge.
    /// </summary>
    [Template("Prefabs/InGame/Container/Container_5")]
    public static Node CountLimit() => Van(VanModel.Police, ContainerLengthType.CountLimit);

    [Template("Prefabs/InGame/Container/Container_6")]
    public static Node Vip() => Van(VanModel.Limousine, ContainerLengthType.VIP);

    /// <summary>
    /// The model decides the looks and the kind decides the extras, so each caller must pass a pair
    /// that belongs together.
    /// </summary>
    private static Node Van(VanModel model, ContainerLengthType kind)
    {
        var shape = model.Shape;
        var root = new Node($"Container_{(int)kind}");
        var chassis = root.AddChild("Mesh").AddChild("Chassis");
        var parts = new VanParts(chassis, model);
        if (kind is ContainerLengthType.TimeLimit or ContainerLengthType.CountLimit)
        {
            parts.AddBeaconGlows();
        }

        // Wire does not hand this emitter to the container. The link is the node's name, which
        // ContainerVM declares, so the name must come from that constant.
        ContainerEffects.AddHuff(root.AddChild(ContainerVM.NoAvailableHolderEffectName, shape.Roof + Vector3.UnitY * 0.3f));
        var container = root.Add(Wire(chassis, parts, shape, kind));
        container.SetLength(kind);
        // Takes the container that Wire returned and the painted body, so it can only be added
        // after both exist.
        root.Add(new VanPassengers
        {
            Container = container,
            Body = parts.Body,
            Seats = [.. shape.Seats],
            Passenger = Passenger(kind),
        });
        return root;
    }

    /// <summary>Adds the badges, anchors and effects round a chassis, and hands them all to a new container.</summary>
    private static ContainerVM Wire(Node chassis, VanParts parts, VanShape shape, ContainerLengthType kind)
    {
        // Both are read from the chassis, which must therefore already hang two levels deep, and
        // the van must not yet have a parent, or Root would be a node above it.
        var (root, meshRoot) = (chassis.Root, chassis.Parent!);
        // Null for the other kinds, and the null-conditional reads below then leave both count
        // fields null.
        var countLimit = kind == ContainerLengthType.CountLimit ? ContainerBadge.CountLimit(meshRoot, OverCab(shape)) : null;
        // Hangs from the root, so it keeps its place when the chassis turns. It sits 0.13 beyond
        // the tail.
        var amount = ContainerBadge.Amount(root, new Vector3(0, 0.1f, shape.Tail - 0.13f));
        var ropeAnchor = chassis.AddChild("RopeAnchor", shape.Roof);
        var effectAnchor = root.AddChild("EffectAnchor", Vector3.UnitY * VanShape.Height);
        // The chassis is the node to rotate and its parent the mesh root, so the two can be
        // animated apart. One rope anchor serves as both begin and end, and one effect anchor
        // serves the solve, clear and shuffle effects. Only the deck is listed as hidden in a
        // holder; the arrows are its siblings and are passed separately.
        return new ContainerVM
        {
            _collision = root.Add(Footprint(shape)),
            _containerTopPosY = VanShape.Height,
            _containerColliderHeight = VanShape.Height,
            _meshRoot = meshRoot,
            _rotRoot = chassis,
            _renderers = parts.Painted,
            _inHolderHiddenObjects = [parts.Deck],
            _arrow = parts.Arrow,
            _rotateArrow = parts.TurningArrow,
            _laneArrow = parts.LaneArrow,
            _mysteryRoot = parts.MysteryCover,
            _mysteryDuration = 0.25f,
            _mysteryEase = Ease.InBack,
            _amount = amount.Root,
            _amountText = amount.Text,
            _amountBackground = amount.Background,
            _countLimitRoot = countLimit?.Root,
            _countLimitText = countLimit?.Text,
            _ropeRoot = parts.Strap,
            _ropeBegin = ropeAnchor,
            _ropeEnd = ropeAnchor,
            _moveDuration = 0.15f,
            _rotateDuration = 0.15f,
            _moveEase = Ease.OutSine,
            _arrivalScale = new Vector3(1.07f, 0.9f, 1.04f),
            _emptyAnimDelay = 0.3f,
            _departureSpeed = 15,
            _rotateDurationSolve = 0.12f,
            _solveEffectPos = effectAnchor,
            _clearEffectPos = effectAnchor,
            _solveEffect = ContainerEffects.Solve,
            _collisionEffectPrefab = ContainerEffects.Bump,
            _moveEmissionParticleSystems = [ContainerEffects.AddDust(root.AddChild("Dust", new Vector3(0, 0.15f, shape.Tail)))],
            _shuffleEffect = ContainerEffects.AddShuffle(effectAnchor),
        };
    }

    /// <summary>
    /// The centre is raised by half the height so that the box stands on the van's origin. A height
    /// of 1 would give a centre at 0.5 and a box from 0 to 1.
    /// </summary>
    private static BoxCollider Footprint(VanShape shape) => new()
    {
        Size = new Vector3(VanShape.Width, VanShape.Height, shape.Length),
        Center = Vector3.UnitY * VanShape.Height / 2,
    };

    /// <summary>Where a badge leaves the arrow free.</summary>
    private static Vector3 OverCab(VanShape shape) => new(0, VanShape.Height + 0.4f, shape.Length * 0.35f);

    /// <summary>Drawn exactly like the pieces on the belts, so that they share a draw call.</summary>
    private static Template<MeshRenderer> Passenger(ContainerLengthType kind)
    {
        // The short, middle and long vans fall through to the plain mesh.
        var mesh = kind switch
        {
            ContainerLengthType.TimeLimit => PieceMeshes.TimeLimit,
            ContainerLengthType.CountLimit => PieceMeshes.CountLimit,
            ContainerLengthType.VIP => PieceMeshes.Vip,
            _ => PieceMeshes.Plain,
        };
        // The size is set on the node, so mesh and material remain the shared ones.
        return new(() => new Node("Passenger") { LocalScale = new Vector3(0.72f) }
            .Add(new MeshRenderer { Mesh = mesh, Material = Material.Jelly }));
    }
}
