namespace Vantrel.Tools.Levels;

/// <summary>Where a level's feeders join its loop.</summary>
public enum Feed
{
    Left,
    Right,

    /// <summary>
    /// One that winds down to the middle of the far side. The level's name hides most of it, so it suits easy levels.
    /// </summary>
    Top,

    /// <summary>Left and right.</summary>
    Twin,

    /// <summary>Left, right and a straight one between them.</summary>
    Triple,
}
