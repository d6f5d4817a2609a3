/*
 * Darkens the scene except for what is on the focus layer. While active, the main camera leaves
 * that layer out and shows a translucent black quad before its lens, and a second camera draws the
 * layer afterwards. SetFocusActive switches this on and off, and OnLateUpdate keeps both helpers
 * matched to the current main camera. The main camera's culling mask is borrowed: it is saved when
 * the camera is taken over and put back on switching off, changing cameras or destruction.
 */
namespace Vantrel.InGame;

/// <summary>Dims the main camera's picture, and draws the focus layer on top of it with a second camera.</summary>
public sealed class SelectBoosterFocusController : Component
{
    private static readonly Material DimMaterial = Material.Translucent with { Order = Material.OverQuads };

    private Camera? _mainCamera;
    /// <summary>
    /// Meaningful only while _mainCamera is set.
    /// </summary>
    private int _mainCameraOriginalCullingMask;
    private int _focusLayer = -1;
    private Camera? _focusCamera;
    private MeshRenderer? _dimQuad;
    private bool _isActive;

    public float _dimAlpha { get; init; } = 0.4f;

    /// <summary>
    /// Keeps the quad beyond the near plane, where it would otherwise risk being clipped.
    /// </summary>
    public float _quadOffsetFromNearClip { get; init; } = 0.05f;

    public void SetFocusActive(bool active)
    {
        // Without a main camera or a focus layer, a request to switch on is handled as switching
        // off.
        _isActive = active && EnsureInitialized();
        if (_isActive)
        {
            SyncRuntimeObjects();
        }
        else
        {
            RestoreMainCameraCullingMask();
        }

        // Comes after the sync, which creates the objects on first use.
        SetRuntimeObjectsActive(_isActive);
    }

    protected override void OnLateUpdate()
    {
        if (_isActive && EnsureInitialized())
        {
            SyncRuntimeObjects();
        }
    }

    protected override void OnDestroy()
    {
        RestoreMainCameraCullingMask();
        // Both nodes hang under the main camera, not under this component's node, so they have to
        // be destroyed here.
        _focusCamera?.Node.Destroy();
        _dimQuad?.Node.Destroy();
    }

    private bool EnsureInitialized()
    {
        int layer = Layers.IndexOf(Const.FocusLayer);
        if (Camera.Main is not { } camera || layer < 0)
        {
            return false;
        }

        // The mask is saved only when camera or layer changes. Saving it on every call would store
        // the already reduced mask. The old camera gets its mask back first, while the field still
        // holds it.
        if (camera != _mainCamera || layer != _focusLayer)
        {
            RestoreMainCameraCullingMask();
            (_mainCamera, _focusLayer, _mainCameraOriginalCullingMask) = (camera, layer, camera.CullingMask);
        }

        ApplyMainCameraCullingMask();
        return true;
    }

    private void SyncRuntimeObjects()
    {
        if (_mainCamera is not null)
        {
            EnsureFocusCamera(_mainCamera);
            EnsureDimQuad(_mainCamera);
        }
    }

    private void EnsureFocusCamera(Camera main)
    {
        _focusCamera = _focusCamera.OrNull() ?? new Node("SelectBoosterFocusCamera").Add(new Camera { Background = null });
        // Without its world pose kept, the node takes on the main camera's position and rotation.
        _focusCamera.Node.SetParent(main.Node, keepWorldPose: false);
        _focusCamera.CopyLens(main);
        _focusCamera.CullingMask = 1 << _focusLayer;
        // The higher depth makes it draw after the main camera, and so over the dimmed picture.
        _focusCamera.Depth = main.Depth + 1;
    }

    private void EnsureDimQuad(Camera main)
    {
        _dimQuad = _dimQuad.OrNull()
            ?? new Node("SelectBoosterDimQuad")
                .Add(new MeshRenderer { Mesh = Mesh.Quad, Material = DimMaterial, CastsShadow = false });
        ApplyDimColor(_dimQuad);

        float distance = Math.Max(main.NearClip, 0) + _quadOffsetFromNearClip;
        // Sizes the quad to fill the view at that distance: a half height of 0.1 and an aspect of
        // 0.5 give 0.1 by 0.2.
        float height = 2 * main.HalfHeightAt(distance);
        var quad = _dimQuad.Node;
        quad.SetParent(main.Node, keepWorldPose: false);
        // On the focus layer, the quad would be dropped by the main camera and drawn by the focus
        // camera instead.
        quad.Layer = main.Node.Layer;
        quad.LocalPosition = Vector3.Forward * distance;
        quad.LocalScale = new Vector3(height * main.Aspect, height, 1);
    }

    private void ApplyDimColor(MeshRenderer quad) => quad.Tint = Color.Black.WithAlpha(_dimAlpha);

    private void SetRuntimeObjectsActive(bool active)
    {
        _focusCamera?.Enabled = active;
        _dimQuad?.Node.SetActive(active);
    }

    /// <summary>
    /// Clears one bit of the saved mask, so repeating it changes nothing: 0b1111 with layer 2 gives
    /// 0b1011.
    /// </summary>
    private void ApplyMainCameraCullingMask() => _mainCamera?.CullingMask = _mainCameraOriginalCullingMask & ~(1 << _focusLayer);

    private void RestoreMainCameraCullingMask()
    {
        _mainCamera?.CullingMask = _mainCameraOriginalCullingMask;
        // Forgetting the camera makes a second restore do nothing, and makes the next activation
        // save the mask afresh.
        _mainCamera = null;
    }
}
