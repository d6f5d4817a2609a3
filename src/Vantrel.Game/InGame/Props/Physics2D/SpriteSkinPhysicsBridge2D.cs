/*
 * Splits a figure's bones into driven ones, which chase the animated pose, and swinging ones,
 * which the simulation moves. Initialize binds each body once, records where its bone sat in the
 * skeleton and, if asked, moves the bone under a separate root. A driven bone leaves a target node
 * in its old place, and each fixed step steers the body towards it. ResetBodiesToTargetPose puts
 * all of them back at once, on creation and, if set, on enabling.
 */
using System.Diagnostics.CodeAnalysis;

namespace Vantrel.InGame.Props;

/// <summary>Keeps some bones of a flat figure under its animation, while the others swing from them.</summary>
public sealed class SpriteSkinPhysicsBridge2D : Component
{
    private readonly List<BodyBinding> _bindings = [];
    private Node? _physicsRoot;
    private bool _initialized;

    /// <summary>The bones that follow the animation. Without names, all that are not dynamic do.</summary>
    public IReadOnlyList<string> _drivenBodyNames { get; init; } = ["bone_8", "bone_16"];

    /// <summary>Moves the bodies out of the skeleton, so that an animated parent does not carry them along.</summary>
    public bool _detachPhysicsBones { get; init; } = true;

    public bool _resetOnEnable { get; init; } = true;

    public void Initialize()
    {
        if (_initialized)
        {
            return;
        }

        _initialized = true;
        var bodies = Node.GetAllInChildren<RigidBody2D>(includeInactive: true);
        if (_detachPhysicsBones && bodies.Count > 0)
        {
            _physicsRoot = Node.AddChild("__SpriteSkinPhysicsBones");
        }

        // Empty names are dropped first, so a list of nothing but empty names counts as no names
        // and the body types decide.
        var drivenNames = _drivenBodyNames.Where(name => name.Length > 0).ToHashSet();
        foreach (var body in bodies)
        {
            Bind(body, isDriven: drivenNames.Count == 0 ? !body.IsDynamic : drivenNames.Contains(body.Node.Name));
        }
    }

    public void ResetBodiesToTargetPose()
    {
        foreach (var (body, parent, localPosition, localRotation, target) in _bindings)
        {
            if (target.IsAlive())
            {
                body.Teleport(target.Position, target.Rotation);
            }
            else if (target is null && parent.IsAlive())
            {
                body.Teleport(parent.TransformPoint(localPosition), parent.Rotation * localRotation);
            }
        }
    }

    protected override void OnCreate()
    {
        Initialize();
        ResetBodiesToTargetPose();
    }

    protected override void OnEnable()
    {
        if (_resetOnEnable)
        {
            // Before Initialize has run there are no bindings, and this does nothing.
            ResetBodiesToTargetPose();
        }
    }

    protected override void OnFixedUpdate()
    {
        foreach (var binding in _bindings)
        {
            if (binding.IsDriven)
            {
                // This sets velocities rather than a pose, so that hinged bodies are pulled along
                // instead of being left behind by a jump.
                binding.Body.MoveTo(binding.Target.Position, binding.Target.Rotation);
            }
        }
    }

    private void Bind(RigidBody2D body, bool isDriven)
    {
        var bone = body.Node;
        Node? target = null;
        if (isDriven)
        {
            target = new Node($"{bone.Name}_PhysicsTarget")
            {
                LocalPosition = bone.LocalPosition,
                LocalRotation = bone.LocalRotation,
                LocalScale = bone.LocalScale,
            };
            // The target takes over the bone's local pose under the same parent, so the local
            // values must be kept as they are.
            target.SetParent(bone.Parent, keepWorldPose: false);
            body.MakeKinematic();
        }

        // Parent and local pose must be recorded before the bone moves to the physics root, or a
        // reset would work from the wrong parent.
        _bindings.Add(new BodyBinding(body, bone.Parent, bone.LocalPosition, bone.LocalRotation, target));
        if (_physicsRoot is not null)
        {
            bone.SetParent(_physicsRoot);
        }
    }

    /// <param name="Target">What a driven body follows; null for one that swings.</param>
    private sealed record BodyBinding(
        RigidBody2D Body, Node? OriginalParent, Vector3 InitialLocalPosition, Quaternion InitialLocalRotation, Node? Target)
    {
        [MemberNotNullWhen(true, nameof(Target))]
        public bool IsDriven => Target.IsAlive();
    }
}
