/*
 * Checks that an animated gauge update shows its text at once and then fills only the last step,
 * from one below the current value.
 */
namespace Vantrel.Game.Tests;

public class RemainGaugeTests
{
    /// <summary>
    /// 7 of 5 is capped at 5, so the fill runs from 4/5 to 5/5; a maximum of 0 gives an empty
    /// gauge.
    /// </summary>
    [Theory]
    [InlineData(3, 5, "3/5", 0.4f, 0.6f)]
    [InlineData(7, 5, "5/5", 0.8f, 1f)]
    [InlineData(0, 5, "0/5", 0f, 0f)]
    [InlineData(0, 0, "0/0", 0f, 0f)]
    public void AnAnimatedUpdateFillsTheLastStep(int current, int max, string text, float from, float to)
    {
        using var host = new HeadlessHost();
        var gauge = Scenes.Add(Canvas.Create("Screen")).Child("Gauge").Size(200f, 36f).RemainGauge();
        var model = new RemainGaugeModel();
        gauge.Init(model);
        model.UpdateGauge(current, max);

        gauge.UpdateGauge(withAnimation: true);
        Assert.Equal((text, from), (gauge._gaugeText.Text, gauge._gaugeFill.FillAmount));

        host.Run(gauge.FillAnimationDuration + 0.1f);
        Assert.Equal(to, gauge._gaugeFill.FillAmount, 0.001f);
        Assert.True(gauge._gaugeText.Node.LocalScale.X > 1f);
    }
}
