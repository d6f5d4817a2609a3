/*
 * Plays one cheer as two animations that start together: a scale sequence that grows, holds and
 * shrinks, and a rotation beside it. The node is destroyed when the scale sequence completes,
 * after 0.5 + 1 + 0.5 = 2 seconds with the defaults.
 */
namespace Vantrel.InGame;

/// <summary>One cheer: it pops up, swings into place, and is gone.</summary>
public class ContainerSolveEffectView : Component
{
    public required RectNode _animRoot { get; init; }

    public float _scaleDurationIn { get; init; } = 0.5f;

    public float _scaleDurationOut { get; init; } = 0.5f;

    public Ease _scaleEaseIn { get; init; } = Ease.OutBack;

    public Ease _scaleEaseOut { get; init; } = Ease.OutBack;

    /// <summary>How long it stays at full size.</summary>
    public float _delay { get; init; } = 1f;

    public float _rotationDuration { get; init; } = 1f;

    public Vector3 _firstRotation { get; init; }

    public Vector3 _targetRotation { get; init; }

    public Ease _rotationEase { get; init; } = Ease.OutBounce;

    public virtual void Play()
    {
        // Read before the scale is zeroed, since this is the size that the pop-in grows back to.
        var scale = _animRoot.LocalScale;
        _animRoot.Scaled(0f);
        new Sequence()
            .Append(_animRoot.TweenScale(scale, _scaleDurationIn).WithEase(_scaleEaseIn))
            .AppendInterval(_delay)
            .Append(_animRoot.TweenScale(0f, _scaleDurationOut).WithEase(_scaleEaseOut))
            .OnComplete(Node.Destroy)
            .TiedTo(this)
            .Play();

        _animRoot.LocalEulerAngles = _firstRotation;
        _animRoot.TweenLocalRotate(_targetRotation, _rotationDuration).WithEase(_rotationEase);
    }
}
