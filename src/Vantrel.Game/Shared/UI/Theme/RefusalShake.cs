namespace Shared.UI;

/// <summary>Shakes a switched-off control and plays a low note when it is pressed, so that a locked button still answers.</summary>
public sealed class RefusalShake : Component
{
    private const float Seconds = 0.3f;
    private const float Degrees = 5f;
    private const float Swings = 40f;

    private float _left;
    private Quaternion _rest;

    public required Control Control { get; init; }

    protected override void OnCreate() => Control.OnRefused.Subscribe(_ => Refuse()).AddTo(this);

    // Driven from the update hook with unscaled time, as the buttons' own motion is.
    protected override void OnUpdate()
    {
        if (_left <= 0f)
        {
            return;
        }

        _left = MathF.Max(0f, _left - Clock.UnscaledDeltaTime);
        var angle = MathF.Sin(_left * Swings) * Degrees * (_left / Seconds);
        Node.LocalRotation = _rest * Rotation.Euler(0f, 0f, angle);
    }

    protected override void OnDisable()
    {
        if (_left > 0f)
        {
            _left = 0f;
            Node.LocalRotation = _rest;
        }
    }

    private void Refuse()
    {
        if (_left <= 0f)
        {
            _rest = Node.LocalRotation;
        }

        _left = Seconds;
        QVAudioManager.I?.PlaySE(SoundBank.Refused);
    }
}
