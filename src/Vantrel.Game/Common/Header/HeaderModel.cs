namespace Vantrel.Common;

/// <summary>The coins and hearts of the header, and what the player may do with it.</summary>
public sealed class HeaderModel : Model
{
    private readonly ReactiveProperty<HeaderContentMode> _contentMode = new(HeaderContentMode.Default);

    public HeaderModel()
    {
        Load();
    }

    public HeartModel Heart { get; } = new();

    public CoinModel Coin { get; } = new();

    public ReadOnlyReactiveProperty<HeaderContentMode> ContentMode => _contentMode;

    public bool CanInput { get; private set; } = true;

    public void Load() => Heart.Load();

    public void ChangeContentMode(HeaderContentMode mode) => _contentMode.Value = mode;

    public void SetCanInput(bool canInput) => CanInput = canInput;
}
