namespace Vantrel.Engine.Tweens;

/// <summary>Advances a host's playing tweens once a frame, oldest first.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> _playing = [];

    public void Add(Tween tween) => _playing.Add(tween);

    public void Update(float deltaTime, float unscaledDeltaTime)
    {
        // Tweens that a callback starts wait for the next frame.
        var count = _playing.Count;
        for (var i = 0; i < count; i++)
        {
            if (_playing[i] is { IsActive: true, IsNested: false } tween)
            {
                tween.Advance(tween.IsUnscaled ? unscaledDeltaTime : deltaTime);
            }
        }

        _playing.RemoveAll(static tween => !tween.IsActive || tween.IsNested);
    }
}
