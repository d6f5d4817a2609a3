/*
 * Eases a position between 0 (off) and 1 (on) towards the toggle's state every frame, and derives
 * both the knob's place and the track's colour from it.
 */
namespace Shared.UI;

/// <summary>Slides a switch's knob to the side that its toggle is on.</summary>
public sealed class SwitchKnob : UiComponent
{
    private const float SlidesPerSecond = 8f;

    private float _position;

    public required Toggle Toggle { get; init; }

    public required Image Track { get; init; }

    public required RectNode Knob { get; init; }

    private float Target => Toggle.IsOn ? 1f : 0f;

    /// <summary>
    /// Starts at the target, so a switch that is already on does not slide when shown.
    /// </summary>
    protected override void OnStart() => _position = Target;

    protected override void OnUpdate()
    {
        _position = Maths.MoveTowards(_position, Target, SlidesPerSecond * Clock.UnscaledDeltaTime);
        Knob.At((_position - 0.5f) * (RectNode.Width - RectNode.Height), 0f);
        Track.Color = Color.Lerp(Palette.Grey, Palette.Green, _position);
    }
}
