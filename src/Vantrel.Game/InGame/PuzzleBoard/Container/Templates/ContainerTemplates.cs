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

    [Template("Prefabs/InGame/Container/Container_5")]
    public static Node CountLimit() => Van(VanModel.Police, ContainerLengthType.CountLimit);

    [Template("Prefabs/InGame/Container/Container_6")]
    public static Node Vip() => Van(VanModel.Limousine, ContainerLengthType.VIP);

    private static Node Van(VanModel model, ContainerLengthType kind)
    {
        var shape = model.Shape;
        var root = new Node($"Container_{(int)kind}");
        var meshRoot = root.AddChild("Mesh");
        var chassis = meshRoot.AddChild("Chassis");
        MeshRenderer Painted(string name, Mesh mesh, Vector3 at = default, Material? material = null) =>
            chassis.AddChild(name, at).Add(new MeshRenderer
            {
                Mesh = mesh,
                Tint = model.Livery,
                Material = material ?? Material.Plastic,
                CastsShadow = mesh == model.Body,
            });

        var body = Painted("Body", model.Body);
        var deck = Painted("Deck", model.Deck);
        var cabin = Painted("Seats", model.Seats);
        var arrow = Painted("Arrow", model.Arrow, shape.Deck, Material.Unlit);
        var turningArrow = Painted("TurningArrow", VanSigns.TurningArrow, shape.Deck, Material.Unlit);
        var laneArrow = Painted(ContainerVM.LaneArrowObjectName, VanSigns.Chevrons, shape.Deck, Material.Unlit);
        var amount = ContainerBadge.Amount(root, new Vector3(0, 0.1f, shape.Tail - 0.13f));
        var ropeAnchor = chassis.AddChild("RopeAnchor", shape.Roof);
        var effectAnchor = root.AddChild("EffectAnchor", Vector3.UnitY * VanShape.Height);

        ContainerEffects.AddHuff(root.AddChild(ContainerVM.NoAvailableHolderEffectName, shape.Roof + Vector3.UnitY * 0.3f));
        if (kind is ContainerLengthType.TimeLimit or ContainerLengthType.CountLimit)
        {
            AddBeaconGlow(chassis, ContainerVM.RedLightObjectName, VanModel.Beacon(shape, -1), VanPaint.RedLight);
            AddBeaconGlow(chassis, ContainerVM.BlueLightObjectName, VanModel.Beacon(shape, 1), VanPaint.BlueLight);
        }

        var container = root.Add(new ContainerVM
        {
            _collision = root.Add(new BoxCollider
            {
                Size = new Vector3(VanShape.Width, VanShape.Height, shape.Length),
                Center = Vector3.UnitY * VanShape.Height / 2,
            }),
            _containerTopPosY = VanShape.Height,
            _containerColliderHeight = VanShape.Height,
            _meshRoot = meshRoot,
            _rotRoot = chassis,
            _renderers = [body, deck, cabin, arrow, laneArrow],
            _inHolderHiddenObjects = [deck.Node],
            _arrow = arrow.Node,
            _rotateArrow = turningArrow.Node,
            _mysteryRoot = MysteryCover(chassis, model),
            _mysteryDuration = 0.25f,
            _mysteryEase = Ease.InBack,
            _amount = amount.Root,
            _amountText = amount.Text,
            _amountBackground = amount.Background,
            _ropeRoot = Strap(chassis, shape).Node,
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
        });
        container.SetLength(kind);
        root.Add(new VanPassengers
        {
            Container = container,
            Cabin = cabin,
            Seats = [.. shape.Seats],
            Passenger = Passenger(kind),
        });
        return root;
    }

    private static Template<MeshRenderer> Passenger(ContainerLengthType kind)
    {
        var mesh = kind switch
        {
            ContainerLengthType.TimeLimit => PieceMeshes.TimeLimit,
            ContainerLengthType.CountLimit => PieceMeshes.CountLimit,
            ContainerLengthType.VIP => PieceMeshes.Vip,
            _ => PieceMeshes.Plain,
        };
        return new(() => new Node("Passenger") { LocalScale = new Vector3(0.72f) }
            .Add(new MeshRenderer { Mesh = mesh, Material = Material.Jelly, CastsShadow = false }));
    }

    private static Node MysteryCover(Node chassis, VanModel model)
    {
        var cover = chassis.AddChild("Mystery", model.Shape.Deck);
        cover.Add(new MeshRenderer { Mesh = model.Tarpaulin, Material = Material.Matte, CastsShadow = false });
        var mark = cover.AddChild("QuestionMark", Vector3.UnitY * 0.08f);
        mark.Add(new MeshRenderer { Mesh = VanSigns.QuestionMark, Material = Material.Unlit, CastsShadow = false });
        mark.Add(new FixedFacing());
        cover.SetActive(false);
        return cover;
    }

    private static void AddBeaconGlow(Node chassis, string name, Vector3 beacon, Color color) =>
        chassis.AddChild(name, beacon + Vector3.UnitY * 0.055f)
            .Add(new MeshRenderer { Mesh = VanModel.BeaconGlow, Material = Material.Translucent, Tint = color });

    /// <summary>A turn of rope round the cab.</summary>
    private static LineRenderer Strap(Node chassis, VanShape shape)
    {
        var strap = chassis.AddChild("Strap", Vector3.UnitZ * shape.Roof.Z)
            .Add(new LineRenderer { IsLocal = true, Width = 0.12f, Color = VanPaint.Rope });
        var (side, top) = (VanShape.Width / 2 + 0.02f, VanShape.RoofHeight + 0.06f);
        strap.SetPoints(
            new(-side, 0.1f, 0), new(-side, 0.36f, 0), new(-0.22f, top, 0),
            new(0.22f, top, 0), new(side, 0.36f, 0), new(side, 0.1f, 0));
        return strap;
    }
}
