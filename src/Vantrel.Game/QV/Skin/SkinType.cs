namespace QV.Skin;

/// <summary>What a skin dresses.</summary>
public enum SkinType
{
    None,
    Piece,
    Background,
}
