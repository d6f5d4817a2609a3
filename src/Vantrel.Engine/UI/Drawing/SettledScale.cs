namespace Vantrel.Engine.UI;

/// <summary>Follows a scale only once it has come to rest, so that a scale animation rasterises nothing on its way.</summary>
internal struct SettledScale
{
    private const int FramesToSettle = 6;
    private const float Jitter = 0.0005f;
    private const float SmallestVisible = 0.01f;

    private float _settled;
    private float _last;
    private int _stillFrames;

    /// <summary>Takes this frame's scale and returns the one to rasterise for: 1 until another has settled.</summary>
    public float Follow(float scale)
    {
        _stillFrames = MathF.Abs(scale - _last) <= Jitter * scale ? _stillFrames + 1 : 0;
        _last = scale;
        if (_stillFrames >= FramesToSettle && scale >= SmallestVisible)
        {
            _settled = scale;
        }

        // A picture that grows out of a small resting size would be a blur for the whole animation.
        if (_settled == 0f || (_settled < 1f && scale > _settled * 1.5f))
        {
            _settled = 1f;
        }

        return _settled;
    }
}
