namespace Vantrel.Engine.Rendering;

/// <summary>
/// Looks along its node's +z and draws the chosen layers over the whole window. Screen points are pixels and viewport
/// points run from 0 to 1, both from the bottom left; their z is the distance in front of the camera.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>The active camera that is marked <see cref="IsMain"/>.</summary>
    public static Camera? Main => Host.Current.RenderWorld.Cameras.Find(static camera => camera.IsMain);

    public bool IsMain { get; set; }

    public bool IsOrthographic { get; set; }

    /// <summary>Half the height of an orthographic view.</summary>
    public float OrthographicSize { get; set; } = 5f;

    /// <summary>The vertical angle of a perspective view, in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    public float NearClip { get; set; } = 0.3f;

    public float FarClip { get; set; } = 200f;

    /// <summary>Cameras draw from the lowest depth to the highest, each on top of the last.</summary>
    public float Depth { get; set; }

    public int CullingMask { get; set; } = Layers.Everything;

    /// <summary>What the picture is cleared to. Null keeps what earlier cameras drew.</summary>
    public Color? Background { get; set; } = Color.Black;

    public float Aspect => Screen.Aspect;

    /// <summary>Half the height of the view at a distance in front of the camera.</summary>
    public float HalfHeightAt(float distance) =>
        IsOrthographic ? OrthographicSize : distance * MathF.Tan(FieldOfView * Maths.DegreesToRadians / 2f);

    /// <summary>How many pixels long one unit of the world looks at a point.</summary>
    public float PixelsPerUnitAt(Vector3 point) =>
        Screen.Height / (2f * HalfHeightAt(MathF.Max(WorldToViewport(point).Z, NearClip)));

    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = Node.InverseTransformDirection(point - Node.Position);
        var viewSize = ViewSizeAt(local.Z);
        return new Vector3(new Vector2(0.5f) + (viewSize.Y == 0f ? Vector2.Zero : local.XY / viewSize), local.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point)
    {
        var local = new Vector3((point.XY - new Vector2(0.5f)) * ViewSizeAt(point.Z), point.Z);
        return Node.Position + Node.TransformDirection(local);
    }

    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(Screen.Size, 1f);

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(point / new Vector3(Screen.Size, 1f));

    /// <summary>The ray through a pixel, starting on the near clip plane.</summary>
    public Ray ScreenToRay(Vector2 point)
    {
        var near = ScreenToWorld(new Vector3(point, NearClip));
        return new Ray(near, ScreenToWorld(new Vector3(point, FarClip)) - near);
    }

    /// <summary>Takes over another camera's projection and clip planes.</summary>
    public void CopyLens(Camera other)
    {
        (IsOrthographic, OrthographicSize, FieldOfView) = (other.IsOrthographic, other.OrthographicSize, other.FieldOfView);
        (NearClip, FarClip) = (other.NearClip, other.FarClip);
    }

    /// <summary>World to clip space for row vectors, with depth from 0 to 1.</summary>
    internal Matrix4x4 ViewProjection(float aspect)
    {
        var view = Matrix4x4.CreateLookToLeftHanded(Node.Position, Node.Forward, Node.Up);
        var height = 2f * HalfHeightAt(NearClip);
        return view * (IsOrthographic
            ? Matrix4x4.CreateOrthographicLeftHanded(height * aspect, height, NearClip, FarClip)
            : Matrix4x4.CreatePerspectiveLeftHanded(height * aspect, height, NearClip, FarClip));
    }

    internal bool Draws(Node node) => Layers.Contains(CullingMask, node.Layer);

    protected override void OnEnable() => Host.Current.RenderWorld.Cameras.Add(this);

    protected override void OnDisable() => Host.Current.RenderWorld.Cameras.Remove(this);

    private Vector2 ViewSizeAt(float distance) => new Vector2(Aspect, 1f) * (2f * HalfHeightAt(distance));
}
