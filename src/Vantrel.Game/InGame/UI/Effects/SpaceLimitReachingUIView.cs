/*
 * Fades a warning in, holds it and fades it out when the space-limit message arrives, then
 * deactivates the node.
 */
namespace Vantrel.InGame;

/// <summary>Warns that the slots are nearly full, for as long as the board keeps saying so.</summary>
public sealed class SpaceLimitReachingUIView : Component
{
    private Sequence? _sequence;

    public required CanvasGroup _canvasGroup { get; init; }

    public float _fadeDuration { get; init; } = 0.5f;

    public float _showDuration { get; init; } = 1.5f;

    public void Init() => MessageBroker.Receive<OnSpaceLimitReachingMessage>().Subscribe(_ => Warn()).AddTo(this);

    private void Warn()
    {
        // A repeated message starts the run again. The old sequence must end first, or its
        // completion would hide the node during the new warning.
        _sequence?.Kill();
        Node.SetActive(true);
        _sequence = new Sequence()
            .Append(_canvasGroup.TweenFade(1f, _fadeDuration))
            .AppendInterval(_showDuration)
            .Append(_canvasGroup.TweenFade(0f, _fadeDuration))
            .OnComplete(() => Node.SetActive(false))
            .TiedTo(this)
            .Play();
    }
}
