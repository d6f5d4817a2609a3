namespace QV.StartEffect;

/// <summary>The banner that announces a hard stage before it starts.</summary>
public sealed class StartEffectView : Component
{
    public const string ShowState = "Show";

    public required Animator _anim { get; init; }

    public void Init() => Node.SetActive(false);

    public async Task PlayStartEffect()
    {
        Node.SetActive(true);
        await _anim.PlayAsync(ShowState);
        Node.SetActive(false);
    }
}
