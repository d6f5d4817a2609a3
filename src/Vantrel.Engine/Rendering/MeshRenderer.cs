using R3;

namespace Vantrel.Engine.Rendering;

/// <summary>Draws a mesh at its node. All renderers with the same mesh and material cost one draw call together.</summary>
public sealed class MeshRenderer : Component
{
    private Subject<Unit>? _becameVisible;
    private bool _wasVisible;

    public Mesh? Mesh { get; set; }

    public Material Material { get; set; } = Material.Plastic;

    /// <summary>Colours the parts that take the tint. Its alpha fades the whole mesh.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Slides the material's texture.</summary>
    public Vector2 TextureOffset { get; set; }

    public bool CastsShadow { get; set; } = true;

    /// <summary>The box around the mesh in the world.</summary>
    public Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Node.WorldMatrix);

    /// <summary>Whether the mesh is within the view of a camera that draws its layer.</summary>
    public bool IsVisible => IsActiveAndEnabled && Host.Current.RenderWorld.IsInView(this);

    /// <summary>Fires late in a frame in which the mesh has come into view, or is in view when first watched.</summary>
    public Observable<Unit> BecameVisible
    {
        get
        {
            if (_becameVisible is null)
            {
                _becameVisible = new Subject<Unit>();
                Host.Current.RenderWorld.Watch(this);
            }

            return _becameVisible;
        }
    }

    /// <summary>The place in the world's list, for leaving it without a search.</summary>
    internal int ListIndex { get; set; }

    /// <summary>The batch that this renderer joined last, which is nearly always the one to join next.</summary>
    internal MeshBatch? LastBatch { get; set; }

    internal void CheckVisibility()
    {
        var wasVisible = _wasVisible;
        _wasVisible = IsVisible;
        if (_wasVisible && !wasVisible)
        {
            _becameVisible?.OnNext(Unit.Default);
        }
    }

    protected override void OnEnable() => Host.Current.RenderWorld.Add(this);

    protected override void OnDisable() => Host.Current.RenderWorld.Remove(this);
}
