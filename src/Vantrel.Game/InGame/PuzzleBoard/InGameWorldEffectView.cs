/*
 * Plays the solve and clear effects through PlayAt, with one emitter for each kind, so a new call
 * moves the same emitter instead of making another.
 */
namespace Vantrel.InGame;

/// <summary>The stage's shared particle effects, which move to wherever they are wanted.</summary>
public sealed class InGameWorldEffectView : SingletonComponent<InGameWorldEffectView>
{
    public required ParticleEmitter _containerSolveParticle { get; init; }

    public required ParticleEmitter _containerClearParticle { get; init; }

    public void PlayContainerSolveParticle(Vector3 position) => PlayAt(_containerSolveParticle, position);

    public void PlayContainerClearParticle(Vector3 position) => PlayAt(_containerClearParticle, position);

    private static void PlayAt(ParticleEmitter effect, Vector3 position)
    {
        // Moved before it plays, so that new particles start at the right place.
        effect.Node.Position = position;
        effect.Play();
    }
}
