/*
 * Shows the blinking loading text, the app version and, where that label exists, the master data
 * text, whose validity is shown by colour.
 */
namespace Vantrel.Loading;

/// <summary>The loading scene's labels.</summary>
public sealed class LoadingSceneView : Component
{
    private const float BlinkSeconds = 0.5f;

    public required Label _loadingText { get; init; }

    public required Label _appVerText { get; init; }

    public Label? _masterInfoText { get; init; }

    public Color _masterInfoValidColor { get; init; } = Color.White;

    public Color _masterInfoInvalidColor { get; init; } = Color.Hex(0xFF0000);

    public void Init(string appVersion)
    {
        // Each fade takes half a second and Yoyo plays it backwards, so a full blink lasts one
        // second.
        _loadingText.TweenFade(0f, BlinkSeconds).WithEase(Ease.Linear).WithLoops(Tween.Forever, LoopMode.Yoyo).TiedTo(this);
        _appVerText.Text = appVersion;
    }

    public void SetMasterInfo(string text) => _masterInfoText?.Text = text;

    public void SetMasterInfoValid(bool valid)
    {
        if (_masterInfoText is not null)
        {
            // The version label takes the same colour, but without a master label it keeps its
            // own.
            _appVerText.Color = _masterInfoText.Color = valid ? _masterInfoValidColor : _masterInfoInvalidColor;
        }
    }
}
