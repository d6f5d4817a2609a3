/*
 * Builds the nodes of a gift box and poses them for a given progress, keeping no clock of its own.
 * The animators in GiftBoxTemplate drive Hop, Rattle and Burst with a t that runs from 0 to 1.
 * Each pose goes through PoseShut, which sets the body's place, turn and scale afresh, so none
 * depends on the one before.
 */
namespace QV.GiftBox;

/// <summary>The pictures of a gift box, and the poses that its animations are made of.</summary>
internal sealed class GiftBoxRig
{
    private readonly RectNode _body;
    private readonly float _size;

    public GiftBoxRig(RectNode parent, float size)
    {
        _size = size;
        _body = parent.Child("Box").Pivot(Anchor.Bottom).Size(size);
        Bottom = _body.Child("Bottom").Size(size).Icon(sprite: null);
        Lid = _body.Child("Lid").Size(size).Icon(sprite: null);
        Closed = _body.Child("Closed").Size(size).Icon(sprite: null);
        GiftBoxUtil.SetSprites(PresentBoxType.Pink, Lid, Bottom, Closed);
        Rest();
    }

    public Image Bottom { get; }

    public Image Lid { get; }

    public Image Closed { get; }

    public void Rest() => PoseShut(lift: 0f, squash: 0f, tilt: 0f);

    /// <summary>One eager hop, and a pause.</summary>
    public void Hop(float t)
    {
        // An arc peaks midway through its window: the flight at t = 0.275, 0.12 of the size up,
        // and the crouches at 0.06 and 0.515, before take-off and on landing.
        var flight = Arc(0.1f, 0.45f);
        var crouch = Arc(0f, 0.12f) + Arc(0.43f, 0.6f);
        PoseShut(lift: 0.12f * flight, squash: 0.1f * crouch, tilt: 5f * flight * MathF.Sin(t * 24f));

        float Arc(float from, float to) => MathF.Sin(MathF.PI * Maths.InverseLerp(from, to, t));
    }

    /// <summary>Crouches and rattles ever harder, about to burst.</summary>
    public void Rattle(float t) => PoseShut(lift: 0f, squash: 0.18f * t, tilt: 7f * t * MathF.Sin(t * 30f));

    /// <summary>Throws the lid off.</summary>
    public void Burst(float t)
    {
        // This must come first, because PoseShut shows the closed picture that the lines below
        // swap for the two halves.
        PoseShut(lift: 0f, squash: -0.14f * (1f - Ease.OutBack.At(t)), tilt: 0f);
        var flight = Ease.OutCubic.At(t);
        Closed.Enabled = false;
        Bottom.Enabled = Lid.Enabled = true;
        Lid.RectNode.At(_size * 0.55f * flight, _size * 0.7f * flight).Turned(-40f * flight);
        Lid.Alpha = 1f - Maths.InverseLerp(0.5f, 1f, t);
    }

    private void PoseShut(float lift, float squash, float tilt)
    {
        Closed.Enabled = true;
        Bottom.Enabled = Lid.Enabled = false;
        // A negative squash stretches: -0.14 gives a width of 0.86 and a height of 1.14.
        _body.At(0f, _size * (lift - 0.5f)).Turned(tilt).LocalScale = new Vector3(1f + squash, 1f - squash, 1f);
    }
}
