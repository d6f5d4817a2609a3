namespace Vantrel.Home;

/// <summary>
/// The little world behind the home screen: its ground scrolls, its props turn, and its camera follows the panels.
/// </summary>
public sealed class HomeMap : Component
{
    private const float TextureOffsetLoopLength = 2f;
    private const float CameraTweenDuration = 0.3f;

    private MaterialScrollData[] _scrollMaterials = [];
    private Tween? _cameraRootTween;
    private bool _isInitialized;
    private bool _isCameraRootInitialized;
    private Vector3 _cameraRootInitialLocalPosition;
    private double _scrollY;

    /// <summary>The surfaces whose textures scroll.</summary>
    public IReadOnlyList<MeshRenderer> _renderers { get; init; } = [];

    public Node? _props { get; init; }

    public Node? _cameraRoot { get; init; }

    public float _cameraMoveXPerPanel { get; init; } = 0.5f;

    public float _speedMultiplier { get; init; } = 1f;

    /// <summary>Lengths of the reference surface a second.</summary>
    public float _scrollSpeed { get; init; } = 0.1f;

    /// <summary>Degrees a second.</summary>
    public float _propsRotateSpeedX { get; init; } = -10f;

    /// <summary>Makes surfaces of different lengths seem to move at one speed.</summary>
    public bool _normalizeByRendererLength { get; init; } = true;

    public IReadOnlyList<RendererSpeedOverride> _rendererSpeedOverrides { get; init; } = [];

    public void Init()
    {
        CacheCameraRootInitialLocalPosition();
        if (_isInitialized)
        {
            return;
        }

        var referenceLength = ResolveReferenceRendererLength();
        _scrollMaterials =
        [
            .. from renderer in _renderers
               where renderer.Material.Texture is not null
               select new MaterialScrollData(renderer, renderer.TextureOffset, ResolveScrollFactor(renderer, referenceLength)),
        ];
        ApplyTextureOffsets();
        _isInitialized = true;
    }

    /// <param name="panelOffsetFromHome">How many places to the right of the main page the panel is.</param>
    public void SetPanelPosition(int panelOffsetFromHome, bool isTween)
    {
        if (_cameraRoot is not { } rig)
        {
            return;
        }

        CacheCameraRootInitialLocalPosition();
        var x = _cameraRootInitialLocalPosition.X + (_cameraMoveXPerPanel * panelOffsetFromHome);

        // Already in place: nothing to stop or start.
        if (Approximately(rig.LocalPosition.X, x))
        {
            return;
        }

        _cameraRootTween?.Kill();
        if (isTween)
        {
            // Only x moves, so anything else that places the rig keeps its say over y and z.
            _cameraRootTween = Tween.To(() => rig.LocalPosition.X, SetRigX, x, CameraTweenDuration)
                .WithEase(Ease.OutCubic)
                .TiedTo(this);
        }
        else
        {
            SetRigX(x);
        }

        void SetRigX(float value) => rig.LocalPosition = rig.LocalPosition with { X = value };
    }

    protected override void OnUpdate()
    {
        if (!_isInitialized)
        {
            return;
        }

        var step = Clock.DeltaTime * _speedMultiplier;
        if (_scrollMaterials.Length > 0)
        {
            _scrollY += step * _scrollSpeed;
            ApplyTextureOffsets();
        }

        _props?.LocalRotation = Quaternion.Normalize(_props.LocalRotation * Rotation.Euler(step * _propsRotateSpeedX, 0f, 0f));
    }

    protected override void OnDestroy()
    {
        _cameraRootTween?.Kill();
        _cameraRootTween = null;
        _scrollMaterials = [];
        _isInitialized = false;
    }

    /// <summary>Equal but for float rounding; unlike the engine's test, it has no absolute slack near zero.</summary>
    private static bool Approximately(float a, float b) =>
        MathF.Abs(a - b) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), 8f * float.Epsilon);

    private static float ResolveRendererLength(MeshRenderer renderer) =>
        renderer.Mesh is { } mesh ? ResolveScaledMeshLength(mesh, renderer.Node.WorldScale) : 0f;

    private static float ResolveScaledMeshLength(Mesh mesh, Vector3 scale)
    {
        var size = mesh.Bounds.Size * Vector3.Abs(scale);
        return MathF.Max(size.X, MathF.Max(size.Y, size.Z));
    }

    private static float ResolveTextureScaleY(Material material) => OneIfZero(MathF.Abs(material.TextureScale.Y));

    private static float OneIfZero(float factor) => Approximately(factor, 0f) ? 1f : factor;

    private void CacheCameraRootInitialLocalPosition()
    {
        if (!_isCameraRootInitialized && _cameraRoot is not null)
        {
            _cameraRootInitialLocalPosition = _cameraRoot.LocalPosition;
            _isCameraRootInitialized = true;
        }
    }

    private float ResolveReferenceRendererLength() =>
        _renderers.Select(ResolveRendererLength).FirstOrDefault(length => length > 0f, 1f);

    private float ResolveScrollFactor(MeshRenderer renderer, float referenceLength) =>
        ResolveRendererSpeedMultiplier(renderer)
        * ResolveRendererLengthFactor(renderer, referenceLength)
        * ResolveTextureScaleY(renderer.Material);

    private float ResolveRendererSpeedMultiplier(MeshRenderer renderer) =>
        OneIfZero(_rendererSpeedOverrides.FirstOrDefault(entry => entry.Renderer == renderer)?.Multiplier ?? 1f);

    private float ResolveRendererLengthFactor(MeshRenderer renderer, float referenceLength)
    {
        var length = ResolveRendererLength(renderer);
        return _normalizeByRendererLength && length > 0f ? referenceLength / length : 1f;
    }

    // The offset belongs to the renderer, so the materials can stay shared.
    private void ApplyTextureOffsets()
    {
        foreach (var (renderer, initialOffset, factor) in _scrollMaterials)
        {
            var scrolled = (float)(_scrollY * factor % TextureOffsetLoopLength);
            renderer.TextureOffset = initialOffset with { Y = Maths.Repeat(initialOffset.Y + scrolled, TextureOffsetLoopLength) };
        }
    }

    /// <summary>Makes one surface scroll faster or slower than the rest.</summary>
    public sealed record RendererSpeedOverride(MeshRenderer Renderer, float Multiplier = 1f);

    private readonly record struct MaterialScrollData(MeshRenderer Renderer, Vector2 InitialOffset, float ScrollFactor);
}
