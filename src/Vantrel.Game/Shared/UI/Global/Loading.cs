namespace Shared.UI;

/// <summary>The cover that is up while the game waits for something outside, such as a purchase.</summary>
public sealed class Loading : Component
{
    public required Node _loading { get; init; }

    public bool IsShow => _loading.ActiveSelf;

    public void Show() => _loading.SetActive(true);

    public void Hide() => _loading.SetActive(false);
}
