/*
 * Runs a private simulation for the bodies found below its node on start; a body added later is
 * not picked up. Each fixed step advances the simulation and then copies the poses to the nodes.
 */
using nkast.Aether.Physics2D.Dynamics.Joints;
using Simulation = nkast.Aether.Physics2D.Dynamics.World;

namespace Vantrel.InGame.Props;

/// <summary>Simulates the 2D bodies below its node under gravity, by themselves: props do not meet each other.</summary>
public sealed class World2D : Component
{
    private readonly Simulation _simulation = new();
    private List<RigidBody2D> _bodies = [];

    protected override void OnStart()
    {
        _bodies = Node.GetAllInChildren<RigidBody2D>();
        foreach (var body in _bodies)
        {
            body.Teleport(body.Node.Position, body.Node.Rotation);
            _simulation.Add(body.Body);
        }

        // Hinges need a second pass: a joint reads its pivot's position, so every body must
        // already be in place.
        foreach (var body in _bodies)
        {
            if (body.HingedTo?.Body is { } pivot)
            {
                _simulation.Add(new RevoluteJoint(pivot, body.Body, pivot.Position, useWorldCoordinates: true));
            }
        }
    }

    protected override void OnFixedUpdate()
    {
        _simulation.Step(Clock.FixedDeltaTime);
        _bodies.ForEach(static body => body.PoseNode());
    }
}
