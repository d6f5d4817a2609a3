/*
 * Builds the scene behind the home screen and hands it to a HomeMap, which moves it. The ground is
 * three curved bands on a drum that itself stands still: their striped textures scroll while the
 * village on the Props node turns at the same angular speed. The camera hangs on a rig that
 * HomeMap shifts sideways from page to page, and the sky is the camera's child, so it stays in
 * view. Angles, speeds and the horizon are tied together by the constants, so a change to one has
 * to keep the others in step.
 */
namespace Vantrel.Home;

/// <summary>A road over a great rolling drum, with a village coming up over the horizon on both sides.</summary>
internal static class HomeMapTemplate
{
    /// <summary>The horizon's height, as a share of the screen's.</summary>
    public const float Horizon = 0.845f;

    public const float Radius = 36f;
    public const float HalfWidth = 36f;

    private const float ViewSize = 10f;
    private const float Pitch = 46f;
    private const float CameraDistance = 50f;
    private const float SkyDistance = CameraDistance + 16f;
    /// <summary>
    /// The view reaches from -ViewSize to ViewSize around its middle, so a share of 0.845 gives
    /// (1.69 - 1) * 10 = 6.9 above it.
    /// </summary>
    private const float HorizonY = ((2f * Horizon) - 1f) * ViewSize;
    private const float RoadHalfWidth = 1.7f;
    private const float KerbWidth = 0.2f;
    private const float DegreesPerSecond = 0.9f;

    // Only the part of the drum that the camera sees has ground.
    private const float ArcStart = -24f;
    /// <summary>
    /// The arc runs from -24 to 56 degrees. Tilted by Pitch, the drum's skyline lies at 46, inside
    /// the far end. The near end sits at 36 * cos(70) - 29.1, about -16.8 in the view, well below
    /// its bottom edge of -10.
    /// </summary>
    private const float ArcLength = 80f;
    private const int ArcSteps = 40;

    /// <summary>
    /// The small lifts keep the overlapping bands from flickering through one another. Kerbs reach
    /// 1.9 from the middle and the road 1.7, which leaves 0.2 of kerb showing on both sides.
    /// </summary>
    private static readonly Mesh Grass = Band(-HalfWidth, HalfWidth, lift: 0f);
    private static readonly Mesh Kerbs = Band(-RoadHalfWidth - KerbWidth, RoadHalfWidth + KerbWidth, lift: 0.02f);
    private static readonly Mesh Road = Band(-RoadHalfWidth, RoadHalfWidth, lift: 0.04f);
    private static readonly Mesh Sky = BuildSky();

    public static HomeMap AddTo(Node parent)
    {
        var map = parent.AddChild("Map");
        // Sinking the centre by the radius puts the drum's top at the map's origin. Props shares
        // that centre, so turning it carries the village along the surface.
        var drum = map.AddChild("Drum", new Vector3(0f, -Radius, 0f));
        var props = drum.AddChild("Props");
        HomeVillage.Plant(props);
        // Texture v covers the 80-degree arc once, so 0.9 / 80 lengths a second matches the props'
        // 0.9 degrees. Normalizing by length would break this: the grass is 72 wide but the road's
        // longest side is about 44.5, so the road would run some 1.6 times too fast. One page
        // moves the camera by 2 * ViewSize times the aspect ratio, a full screen width.
        return map.Add(new HomeMap
        {
            _renderers =
            [
                Surface(drum, Grass, Color.Hex(0x93DC72), Color.Hex(0x8DD86D), stripes: 12),
                Surface(drum, Kerbs, Color.White, Color.Hex(0xE6EBF8), stripes: 36),
                Surface(drum, Road, Color.Hex(0x6B759F), Color.Hex(0x67719A), stripes: 12),
            ],
            _props = props,
            _cameraRoot = CameraRig(map, drum.LocalPosition),
            _cameraMoveXPerPanel = 2f * ViewSize * GlobalParameter.ScreenSize.X / GlobalParameter.ScreenSize.Y,
            _scrollSpeed = DegreesPerSecond / ArcLength,
            _propsRotateSpeedX = -DegreesPerSecond,
            _normalizeByRendererLength = false,
        });
    }

    private static Node CameraRig(Node map, Vector3 drumCenter)
    {
        var view = Rotation.Euler(Pitch, 0f, 0f);
        var rig = map.AddChild("CameraRig");
        // Seen from here, the drum's centre is Radius - HorizonY = 29.1 below the middle of the
        // view, so its upper edge, 36 higher, falls exactly on HorizonY.
        var camera = rig.AddChild("Camera", drumCenter + (view * new Vector3(0f, Radius - HorizonY, -CameraDistance)));
        camera.LocalRotation = view;
        camera.Add(new Camera { IsMain = true, IsOrthographic = true, OrthographicSize = ViewSize, FarClip = SkyDistance + 1f });
        // The sky's origin is its horizon, so it meets the drum's edge. It lies 16 beyond the
        // drum's centre and 1 short of the far clip.
        camera.AddChild("Sky", new Vector3(0f, HorizonY, SkyDistance))
            .Add(new MeshRenderer { Mesh = Sky, Material = Material.Unlit, CastsShadow = false });
        return rig;
    }

    private static MeshRenderer Surface(Node drum, Mesh mesh, Color light, Color dark, int stripes)
    {
        // One light and one dark half make a pair, and the texture scale repeats that pair as
        // often as stripes says: 12 pairs over 80 degrees are about 6.7 degrees each.
        const int rows = 64;
        var texture = new Texture(1, rows) { Repeats = true };
        for (var row = 0; row < rows; row++)
        {
            var color = row < rows / 2 ? light : dark;
            // The texture is one pixel wide, so a row's offset is simply its number times the
            // pixel size.
            BitConverter.TryWriteBytes(texture.Pixels.AsSpan(row * Texture.BytesPerPixel), color.Pack());
        }

        var material = Material.Matte with { Texture = texture, TextureScale = new Vector2(1f, stripes) };
        return drum.AddChild("Ground").Add(new MeshRenderer { Mesh = mesh, Material = material, CastsShadow = false });
    }

    private static Mesh Band(float left, float right, float lift)
    {
        var builder = new MeshBuilder();
        var near = AddEdge(0);
        for (var step = 1; step <= ArcSteps; step++)
        {
            var far = AddEdge(step);
            builder.AddQuad(near.Left, near.Right, far.Right, far.Left);
            // Neighbouring quads share an edge, so 40 steps need 41 edges and 82 vertices, and the
            // smooth normals leave no seam.
            near = far;
        }

        return builder.Build();

        (int Left, int Right) AddEdge(int step)
        {
            // The cast avoids integer division, which would give 0 up to the last step. The share
            // doubles as texture v, on which the scroll speed relies.
            var along = (float)step / ArcSteps;
            var normal = Rotation.Euler(ArcStart + (ArcLength * along), 0f, 0f) * Vector3.UnitY;
            var middle = normal * (Radius + lift);
            return (
                builder.AddVertex(middle with { X = left }, normal, Color.White, new Vector2(0f, along)),
                builder.AddVertex(middle with { X = right }, normal, Color.White, new Vector2(1f, along)));
        }
    }

    /// <summary>Sky, clouds and far hills, with the horizon at its origin.</summary>
    private static Mesh BuildSky()
    {
        const float height = ViewSize - HorizonY;
        // With height at 3.1, the backdrop spans -0.5 to 3.6. The spare half unit at both ends
        // hides gaps at the horizon and the screen's top, and the clamp keeps the colours in range
        // there.
        var builder = new MeshBuilder()
            .Quad(new Vector3(0f, height / 2f, 0f), new Vector2(2f * HalfWidth, height + 1f), Color.White)
            .Repaint((point, _) => Color.Lerp(Color.Hex(0xCDF0FF), Color.Hex(0x55B6FF), Maths.Clamp01(point.Y / height)));
        for (var index = -8; index <= 8; index++)
        {
            // A sine of the index varies sizes and places without random numbers, so the skyline
            // comes out the same on each run.
            var wobble = MathF.Sin(index * 2.4f);
            Blob((index * 4.3f) + 1.2f, 0f, 3.2f, 0.85f + (0.3f * wobble), 0.2f, Color.Hex(0xA5E2C0));
            Blob((index * 5.1f) - 2.6f, -0.1f, 3f, 0.6f - (0.15f * wobble), 0.4f, Color.Hex(0x8AD79A));
            var (x, y) = ((index * 5.6f) + 3.1f + wobble, 1.3f + (0.3f * wobble));
            Blob(x, y, 0.95f, 0.2f, 0.1f, Color.White);
            Blob(x - 0.2f, y + 0.17f, 0.42f, 0.33f, 0.1f, Color.White);
            Blob(x + 0.32f, y + 0.1f, 0.3f, 0.22f, 0.1f, Color.White);
        }

        return builder.Build();

        // The circle is turned upright by -90 degrees, so its height comes from the z scale.
        // Greater nearness draws in front: hills at 0.4 cover those at 0.2, which cover the clouds
        // at 0.1.
        void Blob(float x, float y, float halfWidth, float halfHeight, float nearness, Color color)
        {
            using (builder.At(new Vector3(x, y, -nearness), new Vector3(-90f, 0f, 0f), new Vector3(halfWidth, 1f, halfHeight)))
            {
                builder.Flat(Outline.Circle(1f, segments: 32), 0f, color);
            }
        }
    }
}
