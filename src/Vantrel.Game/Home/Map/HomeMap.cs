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
    private Vector3? _cameraRootInitialLocalPosition;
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
        _cameraRootInitialLocalPosition ??= _cameraRoot?.LocalPosition;
        if (_isInitialized)
        {
            return;
        }

        var referenceLength = _renderers.Select(ResolveRendererLength).FirstOrDefault(length => length > 0f, 1f);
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

        _cameraRootInitialLocalPosition ??= rig.LocalPosition;
        var x = _cameraRootInitialLocalPosition.Value.X + (_cameraMoveXPerPanel * panelOffsetFromHome);
        var target = rig.LocalPosition with { X = x };
        _cameraRootTween?.Kill();
        if (isTween)
        {
            _cameraRootTween = rig.TweenLocalMove(target, CameraTweenDuration).WithEase(Ease.OutCubic).TiedTo(this);
        }
        else
        {
            rig.LocalPosition = target;
        }
    }

    protected override void OnUpdate()
    {
        if (!_isInitialized)
        {
            return;
        }

        var step = Clock.DeltaTime * _speedMultiplier;
        _scrollY += step * _scrollSpeed;
        ApplyTextureOffsets();
        _props?.LocalRotation = Quaternion.Normalize(_props.LocalRotation * Rotation.Euler(step * _propsRotateSpeedX, 0f, 0f));
    }

    private static float ResolveRendererLength(MeshRenderer renderer)
    {
        var size = (renderer.Mesh?.Bounds.Size ?? default) * Vector3.Abs(renderer.Node.WorldScale);
        return MathF.Max(size.X, MathF.Max(size.Y, size.Z));
    }

    private static float OneIfZero(float factor) => Maths.Approximately(factor, 0f) ? 1f : factor;

    private float ResolveScrollFactor(MeshRenderer renderer, float referenceLength)
    {
        var length = ResolveRendererLength(renderer);
        var lengthFactor = _normalizeByRendererLength && length > 0f ? referenceLength / length : 1f;
        var multiplier = _rendererSpeedOverrides.FirstOrDefault(entry => entry.Renderer == renderer)?.Multiplier ?? 1f;
        return OneIfZero(multiplier) * lengthFactor * OneIfZero(MathF.Abs(renderer.Material.TextureScale.Y));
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
