namespace Vantrel.Common;

/// <summary>The look of a charge gauge.</summary>
public static class RemainGaugeTemplate
{
    /// <summary>Makes a gauge of a node that has its size already.</summary>
    public static RemainGaugeVM RemainGauge(this RectNode node, Color? color = null) => node.Add(new RemainGaugeVM
    {
        _gaugeFill = node.Gauge(color ?? Palette.Green),
        _gaugeText = node.Child("Text").Stretch().Label("", TextStyles.Caption.Sized(MathF.Round(node.Height * 0.72f))),
        _textPunchScaleEnd = 0.4f,
        _textPunchScaleDuration = 0.3f,
        _fillDelay = 0.3f,
        _fillDuration = 0.5f,
    });
}
