namespace QV.Roulette;

/// <summary>One wedge of the multiplier meter: its share of the half circle in per cent, and what it multiplies by.</summary>
public sealed record ArrowRateValue(float _rate, int _magnifyRate)
{
    public Node? _cell { get; set; }

    /// <summary>Lights the wedge while the arrow points at it.</summary>
    public Image? _cellOn { get; set; }
}
