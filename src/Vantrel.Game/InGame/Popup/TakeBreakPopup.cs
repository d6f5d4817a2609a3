namespace Vantrel.InGame;

/// <summary>A moment's notice that an ad is coming.</summary>
public sealed class TakeBreakPopup : BasePopup;
