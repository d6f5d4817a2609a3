namespace Vantrel.InGame;

/// <summary>The plain clear popup, which opens at once.</summary>
public sealed class InGameClearPopupOld : CoinClearPopup
{
    protected override FormattableString DescribeBonus(float rate) => $"x{rate}";
}
