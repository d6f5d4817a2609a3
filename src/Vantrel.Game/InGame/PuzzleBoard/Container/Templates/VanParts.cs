/*
 * Creates the body, deck, signs, mystery cover and strap of a van as children of its chassis, all
 * in the constructor, and exposes them for ContainerTemplates to wire up. Parts made through
 * AddPainted take the livery and are recorded in one list for later recolouring; those made
 * through AddDetail alone keep their own look. Beacon glows are a separate call, made only for the
 * vans that have them.
 */
namespace Vantrel.InGame;

/// <summary>Puts the visible parts of one van on its chassis.</summary>
internal sealed class VanParts
{
    private const float EmblemInset = 0.165f;

    private readonly Node _chassis;
    private readonly VanModel _model;
    /// <summary>
    /// Filled in order of creation: body, deck sheet, arrow, turning arrow, lane arrow.
    /// </summary>
    private readonly List<MeshRenderer> _painted = [];

    /// <summary>
    /// Chassis and model must be set first, since the helpers and Shape read them. The body must be
    /// the first painted part to keep the order that Painted promises.
    /// </summary>
    public VanParts(Node chassis, VanModel model)
    {
        (_chassis, _model) = (chassis, model);
        Body = AddPainted(chassis.AddChild("Body"), model.Body, Material.Plastic);
        // AddDetail turns shadows off, so the body has to turn its own back on.
        Body.CastsShadow = true;
        Deck = AddDeck();
        Arrow = AddSign("Arrow", VanSigns.Arrow);
        Arrow.LocalScale = VanSigns.ArrowScale(Shape);
        TurningArrow = AddSign("TurningArrow", VanSigns.TurningArrow);
        LaneArrow = AddSign(ContainerVM.LaneArrowObjectName, VanSigns.Chevrons);
        MysteryCover = AddMysteryCover();
        Strap = AddStrap();
    }

    /// <summary>All that takes the van's colour, the body first.</summary>
    public IReadOnlyList<MeshRenderer> Painted => _painted;

    public MeshRenderer Body { get; }

    public Node Deck { get; }

    public Node Arrow { get; }

    public Node TurningArrow { get; }

    public Node LaneArrow { get; }

    public Node MysteryCover { get; }

    /// <summary>A turn of rope round the cab.</summary>
    public Node Strap { get; }

    private VanShape Shape => _model.Shape;

    /// <summary>
    /// The glows bypass the painted list, so recolouring the van leaves them red and blue.
    /// </summary>
    public void AddBeaconGlows()
    {
        Add(ContainerVM.RedLightObjectName, side: -1, VanPaint.RedLight);
        Add(ContainerVM.BlueLightObjectName, side: 1, VanPaint.BlueLight);

        void Add(string name, int side, Color color)
        {
            var node = _chassis.AddChild(name, VanModel.Beacon(Shape, side) + Vector3.UnitY * 0.055f);
            AddDetail(node, VanModel.BeaconGlow, Material.Translucent).Tint = color;
        }
    }

    /// <summary>The body's shadow covers everything that lies on it.</summary>
    private static MeshRenderer AddDetail(Node node, Mesh mesh, Material material) =>
        node.Add(new MeshRenderer { Mesh = mesh, Material = material, CastsShadow = false });

    private MeshRenderer AddPainted(Node node, Mesh mesh, Material material)
    {
        var renderer = AddDetail(node, mesh, material);
        renderer.Tint = _model.Livery;
        _painted.Add(renderer);
        return renderer;
    }

    private Node AddSign(string name, Mesh mesh) => AddPainted(_chassis.AddChild(name, Shape.Deck), mesh, Material.Unlit).Node;

    private Node AddDeck()
    {
        var deck = _chassis.AddChild("Deck", Shape.Deck);
        // The scale goes on the sheet's own node; on the deck it would stretch the emblems too.
        AddPainted(deck.AddChild("Sheet"), VanBody.Deck, Material.Plastic).Node.LocalScale = VanBody.CoverScale(Shape);
        if (_model.Emblem is { } emblem)
        {
            // Measured from the middle of the bed to an emblem's centre. A bed of length 2 would
            // put them at 0.835 and -0.835. A model without an emblem gets neither.
            var toEnd = Vector3.UnitZ * (Shape.BedLength / 2 - EmblemInset);
            AddDetail(deck.AddChild("FrontEmblem", toEnd), emblem, Material.Plastic);
            AddDetail(deck.AddChild("BackEmblem", -toEnd), emblem, Material.Plastic);
        }

        return deck;
    }

    /// <summary>
    /// Built complete but left inactive, so a van looks ordinary until the cover is switched on.
    /// Only the tarpaulin is scaled to the bed, which keeps the question mark in proportion.
    /// </summary>
    private Node AddMysteryCover()
    {
        var cover = _chassis.AddChild("Mystery", Shape.Deck);
        AddDetail(cover.AddChild("Tarpaulin"), VanBody.Tarpaulin, Material.Matte).Node.LocalScale = VanBody.CoverScale(Shape);
        var mark = cover.AddChild("QuestionMark", Vector3.UnitY * 0.08f);
        AddDetail(mark, VanSigns.QuestionMark, Material.Unlit);
        mark.Add(new FixedFacing());
        cover.SetActive(false);
        return cover;
    }

    private Node AddStrap()
    {
        // Only the roof's Z is used, so the heights of the points count from the chassis origin.
        // Local points let the rope move with the van.
        var strap = _chassis.AddChild("Strap", Vector3.UnitZ * Shape.Roof.Z)
            .Add(new LineRenderer { IsLocal = true, Width = 0.12f, Color = VanPaint.Rope });
        // Both keep the rope off the surface: a van of width 1 would give sides at 0.52, and 0.06
        // is half the rope's width.
        var (side, top) = (VanShape.Width / 2 + 0.02f, VanShape.RoofHeight + 0.06f);
        // Runs up one side, over the roof and down the other, mirrored about the middle and open
        // underneath.
        strap.SetPoints(
            new(-side, 0.1f, 0), new(-side, 0.36f, 0), new(-0.22f, top, 0),
            new(0.22f, top, 0), new(side, 0.36f, 0), new(side, 0.1f, 0));
        return strap.Node;
    }
}
