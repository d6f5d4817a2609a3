namespace Vantrel.Engine.Rendering;

/// <summary>Something in the world that draws as unlit, blended quads: a label, a line, particles.</summary>
public abstract class QuadRenderer : Component
{
    /// <summary>A higher order draws later.</summary>
    public int Order { get; set; }

    /// <summary>Whether it shows through the meshes in front of it.</summary>
    public bool IsAlwaysOnTop { get; set; }

    /// <summary>Adds the quads in world space, once for each camera that draws this node's layer.</summary>
    protected internal abstract void Draw(QuadBuffer quads, Camera camera);

    protected override void OnEnable() => Host.Current.RenderWorld.QuadRenderers.Add(this);

    protected override void OnDisable() => Host.Current.RenderWorld.QuadRenderers.Remove(this);
}
