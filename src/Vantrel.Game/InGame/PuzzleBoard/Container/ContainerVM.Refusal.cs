/*
 * Plays the refusal: a sideways shake with a roll, a particle effect, a vibration and, in the full
 * variant, a sound. Both public methods lead to PlayBounceAnimation, which builds one sequence for
 * the container and its mystery root. The sequence holds _isMoving while it runs, so presses and
 * further refusals are ignored until it is killed and ComeToRest is called.
 */
namespace Vantrel.InGame;

// How a container says no: there is no free holder, or a rope holds it.
public sealed partial class ContainerVM
{
    private Tween? _failMoveBounceTween;

    public float _failMoveBouncePower { get; init; } = 0.1f;

    public float _noAvailableHolderBouncePowerMultiplier { get; init; } = 1.35f;

    public float _noAvailableHolderBounceDuration { get; init; } = 0.28f;

    public float _noAvailableHolderBounceSideMultiplier { get; init; } = 1.8f;

    public int _noAvailableHolderBounceVibrato { get; init; } = 22;

    public float _noAvailableHolderBounceElasticity { get; init; } = 0.95f;

    /// <summary>Degrees of roll.</summary>
    public float _noAvailableHolderBounceRotation { get; init; } = 6.5f;

    public ParticleEmitter? _noAvailableHolderEffect { get; set; }

    public void PlayNoAvailableHolderFullFeedback()
    {
        PlayNoAvailableHolderFeedback();
        QVAudioManager.Instance?.PlaySE(SoundPath.SE_CONVEYOR_FULL);
    }

    public void PlayNoAvailableHolderFeedback()
    {
        // A container that is already moving must not be shaken, as the bounce would fight with
        // its other tweens over the same position.
        if (!Node.ActiveInHierarchy || _isMoving)
        {
            return;
        }

        // With the defaults, the power is 0.1 * 1.35 = 0.135 and the direction is 1.8 long, so the
        // punch reaches about 0.243 units to the side.
        PlayBounceAnimation(
            _failMoveBouncePower * _noAvailableHolderBouncePowerMultiplier,
            _noAvailableHolderBounceDuration,
            Node.Right * _noAvailableHolderBounceSideMultiplier,
            _noAvailableHolderBounceVibrato,
            _noAvailableHolderBounceElasticity,
            _noAvailableHolderBounceRotation);
        PlayNoAvailableHolderEffect();
        QVVibrateManager.I?.PlayVibrate(VibrateType.Selection);
    }

    private void PlayNoAvailableHolderEffect()
    {
        if (ResolveNoAvailableHolderEffect() is { } effect)
        {
            effect.Node.SetActive(true);
            // Clearing first lets a repeated refusal start the effect from nothing; the node is
            // activated before that so that it can play.
            effect.Stop(clear: true);
            effect.Play();
        }
    }

    private void PlayBounceAnimation(
        float power, float duration, Vector3 punchDirection, int vibrato, float elasticity, float rotationPunch = 0)
    {
        // An earlier bounce is finished first, so that the new punch does not take a displaced
        // pose as its rest pose.
        _failMoveBounceTween?.Complete();
        // A direction that is almost zero would give no visible shake, so forward is used instead.
        var punch = power * (punchDirection.LengthSquared() > MinDirectionSquared ? punchDirection : Node.Forward);
        elasticity = Math.Clamp(elasticity, 0, 1);

        var bounce = new Sequence();
        Rock(Node);
        if (_mysteryRoot is not null)
        {
            Rock(_mysteryRoot);
        }

        _failMoveBounceTween = bounce.OnStart(() => _isMoving = true).OnKill(ComeToRest).TiedTo(this).Play();

        void Rock(Node node)
        {
            // The punch is a world vector, but each node is moved in its own parent's space, so it
            // is converted for each node.
            bounce.Join(node.TweenPunchPosition(InParentSpace(node, punch), duration, vibrato, elasticity));
            if (rotationPunch > 0)
            {
                bounce.Join(node.TweenPunchRotation(Vector3.UnitZ * rotationPunch, duration, vibrato, elasticity));
            }
        }
    }
}
