namespace Vantrel.Platform;

/// <summary>What stands in for a full-screen ad: a card that counts down, and can be closed at any time.</summary>
public sealed class AdCard(bool isRewarded, float duration, Action onClick) : Overlay
{
    private float _elapsed;

    public bool IsRewarded => isRewarded;

    public float Duration => duration;

    public float SecondsLeft => Math.Max(0f, duration - _elapsed);

    public void Click() => onClick();

    internal override Node BuildWith(IOverlayPresenter presenter) => presenter.Build(this);

    protected override void OnUpdate()
    {
        base.OnUpdate();

        // Nobody is watching a minimised window.
        if (!Host.Current.IsPaused)
        {
            _elapsed += Clock.UnscaledDeltaTime;
        }

        if (_elapsed >= duration)
        {
            End(isCompleted: true);
        }
    }
}
