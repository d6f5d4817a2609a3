/*
 * Keeps a node's local position, rotation and scale, and derives its world matrix and rotation
 * from them on demand. Setters store the local value and mark this node and its descendants stale;
 * the next world read recomputes, refreshing the parent first. World-space setters convert their
 * value through the parent and end in the local setters. Without a parent, world and local are the
 * same.
 */
namespace Vantrel.Engine;

public partial class Node
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _worldMatrix;
    private Quaternion _worldRotation;
    private bool _isWorldPoseStale = true;
    private int _poseVersion;

    public virtual Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            MarkPoseChanged();
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = value;
            MarkPoseChanged();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            MarkPoseChanged();
        }
    }

    /// <summary>Degrees about x, y and z, each read back from 0 up to 360.</summary>
    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Engine.Rotation.Euler(value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            RefreshWorldPose();
            return _worldRotation;
        }

        // World rotation is parent times local, so the parent's conjugate on the left leaves the
        // local part: with the parent at 90 degrees about y, a world 120 gives a local 30.
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value);
    }

    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = Engine.Rotation.Euler(value);
    }

    /// <summary>The scale along this node's own axes; approximate under a parent that is stretched and turned.</summary>
    public Vector3 WorldScale
    {
        get => InheritedScale * LocalScale;
        // With an inherited scale of 2, a world scale of 3 stores 1.5; the fallback keeps the
        // current local value on an axis that cannot be divided.
        set => LocalScale = value.DivideOr(InheritedScale, fallback: LocalScale);
    }

    public Vector3 Right => TransformDirection(Vector3.UnitX);

    public Vector3 Up => TransformDirection(Vector3.UnitY);

    public Vector3 Forward => TransformDirection(Vector3.UnitZ);

    /// <summary>Local to world, for row vectors.</summary>
    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            RefreshWorldPose();
            // The reference is to the cached field, so a kept one shows later recomputations; copy
            // the matrix to hold on to a pose.
            return ref _worldMatrix;
        }
    }

    /// <summary>Changes whenever the world pose does, so that what is derived from it can be cached.</summary>
    public int PoseVersion
    {
        get
        {
            RefreshWorldPose();
            return _poseVersion;
        }
    }

    private Vector3 InheritedScale => Parent is null
        ? Vector3.One
        : new Vector3(InheritedScaleAlong(Vector3.UnitX), InheritedScaleAlong(Vector3.UnitY), InheritedScaleAlong(Vector3.UnitZ));

    public void SetPose(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    public void LookAt(Vector3 target) => Rotation = Engine.Rotation.Look(target - Position);

    public Vector3 TransformPoint(Vector3 point) => Vector3.Transform(point, WorldMatrix);

    /// <summary>Local to world with rotation and scale, but no translation.</summary>
    public Vector3 TransformVector(Vector3 vector) => Vector3.TransformNormal(vector, WorldMatrix);

    /// <summary>Local to world with rotation only.</summary>
    public Vector3 TransformDirection(Vector3 direction) => Rotation * direction;

    /// <summary>World to local. An axis that is scaled to nothing gives 0.</summary>
    public Vector3 InverseTransformPoint(Vector3 point) =>
        UndoLocalPose((Parent?.InverseTransformPoint(point) ?? point) - LocalPosition);

    public Vector3 InverseTransformVector(Vector3 vector) => UndoLocalPose(Parent?.InverseTransformVector(vector) ?? vector);

    public Vector3 InverseTransformDirection(Vector3 direction) => Quaternion.Conjugate(Rotation) * direction;

    protected void MarkPoseChanged()
    {
        // A stale node's children are always stale too.
        if (_isWorldPoseStale)
        {
            return;
        }

        _isWorldPoseStale = true;
        foreach (var child in _children)
        {
            child.MarkPoseChanged();
        }
    }

    /// <summary>
    /// Rotation is undone before scale, because the local matrix scales first and rotates second.
    /// </summary>
    private Vector3 UndoLocalPose(Vector3 vector) =>
        (Quaternion.Conjugate(_localRotation) * vector).DivideOr(_localScale, fallback: Vector3.Zero);

    /// <summary>
    /// Sends the node's axis through the parent's matrix and measures the result along the same
    /// axis in world space. Under an unrotated root scaled (2, 1, 1), a child turned 90 degrees
    /// about z gets 1 for x and 2 for y. Parent must not be null.
    /// </summary>
    private float InheritedScaleAlong(Vector3 axis) =>
        Vector3.Dot(Parent!.TransformVector(_localRotation * axis), Rotation * axis);

    private void RefreshWorldPose()
    {
        if (!_isWorldPoseStale)
        {
            return;
        }

        var local = Matrix4x4.CreateFromQuaternion(_localRotation);
        // Scaling the rows applies scale ahead of rotation, since row vectors multiply from the
        // left.
        local.X *= _localScale.X;
        local.Y *= _localScale.Y;
        local.Z *= _localScale.Z;
        local.Translation = LocalPosition;

        // Reading Parent.WorldMatrix also refreshes the parent. The next line relies on that when
        // it reads _worldRotation directly, and so does MarkPoseChanged, which needs a fresh node
        // to have a fresh parent.
        _worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
        _worldRotation = Parent is null ? _localRotation : Parent._worldRotation * _localRotation;
        _isWorldPoseStale = false;
        _poseVersion++;
    }
}
