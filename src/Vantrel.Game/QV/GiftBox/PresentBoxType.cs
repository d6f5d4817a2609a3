namespace QV.GiftBox;

/// <summary>The colour of a gift box.</summary>
public enum PresentBoxType
{
    None,
    Pink,
    Blue,
    Gold,
}
