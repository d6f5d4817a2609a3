namespace Vantrel.Tools.Levels;

/// <summary>The images that go with each van of a figure.</summary>
public enum Symmetry
{
    None,

    /// <summary>Left and right match.</summary>
    Mirror,

    /// <summary>The figure looks the same upside down.</summary>
    HalfTurn,

    /// <summary>All four quarters match.</summary>
    Both,
}
