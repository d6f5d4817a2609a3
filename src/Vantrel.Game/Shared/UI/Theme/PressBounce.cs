namespace Shared.UI;

/// <summary>Shrinks a node while a control is held: the answer of a button that is only a picture.</summary>
public sealed class PressBounce : Component
{
    private const float PressedScale = 0.92f;
    private const float RecoverySpeed = 0.7f;

    private float _scale = 1f;

    public required Control Control { get; init; }

    protected override void OnUpdate()
    {
        var scale = Control.IsPressed.CurrentValue
            ? PressedScale
            : Maths.MoveTowards(_scale, 1f, RecoverySpeed * Clock.UnscaledDeltaTime);
        if (scale != _scale)
        {
            _scale = scale;
            Node.LocalScale = new Vector3(scale);
        }
    }
}
