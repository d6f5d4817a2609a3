/*
 * Counts container solves that follow one another within four unscaled seconds, and spawns a cheer
 * from the second one on. Init subscribes to the solve messages; each one that passes the filter
 * clears the previous cheer, raises the count and restarts the reset timer.
 */
namespace Vantrel.InGame;

/// <summary>Cheers when containers are filled in quick succession. Short ones neither count nor break the run.</summary>
public sealed class ContainerSolveEffectManager : Component
{
    private const float _comboTimerMax = 4f;
    private const int ShortestCombo = 2;

    private int _comboCount;
    private Tween? _comboResetTween;
    private ContainerSolveEffectView? _currentEffectView;

    public IReadOnlyList<Template<ContainerSolveEffectView>> _containerSolveEffectViews { get; init; } = [];

    public required Node _effectRoot { get; init; }

    public void Init() => MessageBroker.Receive<OnContainerSolvedMessage>()
        .Where(message => message.ContainerLengthType != ContainerLengthType.Short)
        .Subscribe(_ => CountSolve())
        .AddTo(this);

    private void CountSolve()
    {
        _currentEffectView?.Node.Destroy();
        _comboCount++;
        _comboResetTween?.Kill();
        _comboResetTween = Tween.Call(_comboTimerMax, () => _comboCount = 0).Unscaled().TiedTo(this);
        if (_comboCount >= ShortestCombo && _containerSolveEffectViews.Count > 0)
        {
            // The count wraps over the list: with three templates, combos of 2, 3 and 4 take
            // indexes 2, 0 and 1.
            var template = _containerSolveEffectViews[_comboCount % _containerSolveEffectViews.Count];
            _currentEffectView = template.Instantiate(_effectRoot);
            _currentEffectView.Play();
        }
    }
}
