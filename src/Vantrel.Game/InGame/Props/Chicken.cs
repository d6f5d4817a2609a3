/*
 * Plays the chicken's two reactions: a leap with feathers when it is poked, and a fright with wide
 * eyes and a shake. Init must run once before pokes are heard; ChickenYard calls it on start and
 * then sends a fright for each solved container. Frights may overlap, and _animationDate, the time
 * of the latest, decides which of them may calm the chicken down.
 */
namespace Vantrel.InGame.Props;

/// <summary>The chicken in the scenery, which can be poked and is easily startled.</summary>
public sealed class Chicken : Component
{
    public const string HitTrigger = "Hit";
    public const string SpawnBool = "IsSpawn";

    private float _animationDate;
    private Tween? _shake;

    public required Node _eyeLeftOut { get; init; }

    public required Node _eyeRightOut { get; init; }

    public required Node _eyeLeftIn { get; init; }

    public required Node _eyeRightIn { get; init; }

    public required Animator _animator { get; init; }

    /// <summary>
    /// Only the shake moves this node. The animator poses the body below it, so the two never write
    /// to the same transform.
    /// </summary>
    public required Node _meshRoot { get; init; }

    public required ClickDetector _clickDetector { get; init; }

    public required ParticleEmitter _hitEffect { get; init; }

    public float _eyeShockDuration { get; init; } = 1f;

    public float _eyeShockOutScale { get; init; } = 1.5f;

    public float _eyeShockInScale { get; init; } = 1.5f;

    public float _shakeDuration { get; init; } = 1.5f;

    public float _shakeScale { get; init; } = 1.5f;

    public int _shakeVibrato { get; init; } = 10;

    public float _spawnAnimationCoolDown { get; init; } = 1f;

    public void Init() => SetEvent();

    public void PlayHitAnimation()
    {
        _animator.SetTrigger(HitTrigger);
        _hitEffect.Play();
        QVVibrateManager.I?.PlayVibrate(VibrateType.Heavy);
    }

    /// <summary>Startles the chicken. It calms down a while after the last fright.</summary>
    public void PlaySpawnAnimation() => Startle().Forget();

    private void SetEvent()
    {
        // With the parameter off, pokes go unheard but frights still work. A second call would
        // subscribe again, and one press would then play the reaction twice.
        if (ParameterService.I.GetBool("enable_chicken_punch"))
        {
            _clickDetector.OnClick.Subscribe(_ => PlayHitAnimation()).AddTo(this);
        }
    }

    private async Task Startle()
    {
        var now = _animationDate = Clock.Time;
        ScaleEyes(_eyeShockOutScale, _eyeShockInScale);
        _animator.SetBool(SpawnBool, true);

        // A shake ends where it began, so one that overlaps another must not begin from a shaken place.
        _shake?.Kill();
        // Zero is the resting place that the template gives this node.
        _meshRoot.LocalPosition = Vector3.Zero;
        _shake = _meshRoot.TweenShakePosition(_shakeScale, _shakeDuration, _shakeVibrato);
        await Wait.Seconds(_spawnAnimationCoolDown, DestroyToken);
        // Only the latest fright ends the fear. With a cooldown of 0.8, frights at 0 and 0.5 wake
        // at 0.8 and 1.3: the first finds 0.5 in the field and leaves, the second calms the
        // chicken.
        if (_animationDate == now && _animator.IsAlive())
        {
            _animator.SetBool(SpawnBool, false);
            ScaleEyes(1f, 1f);
        }
    }

    private void ScaleEyes(float outer, float inner)
    {
        _eyeLeftOut.TweenScale(outer, _eyeShockDuration);
        _eyeRightOut.TweenScale(outer, _eyeShockDuration);
        _eyeLeftIn.TweenScale(inner, _eyeShockDuration);
        _eyeRightIn.TweenScale(inner, _eyeShockDuration);
    }
}
