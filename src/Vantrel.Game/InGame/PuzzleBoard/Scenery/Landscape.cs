namespace Vantrel.InGame;

/// <summary>One look for the world around the puzzle. A prop that is listed twice is twice as common.</summary>
public sealed class Landscape
{
    public required Color Ground { get; init; }

    public Color Paving { get; init; } = Color.Hex(0xF6EAD2);

    public Color CarPark { get; init; } = Color.Hex(0xD3DAF0);

    public Color Road { get; init; } = Color.Hex(0x6B7499);

    public Color Water { get; init; } = Color.Hex(0x6FD0F5);

    public required uint[] Roofs { get; init; }

    public required Prop[] Trees { get; init; }

    public required Prop[] Shrubs { get; init; }

    /// <summary>The small things that are strewn in between.</summary>
    public required Prop[] Litter { get; init; }

    /// <summary>The streets, paving and ponds, built when the landscape is first shown.</summary>
    public Mesh Streets => field ??= StreetMeshes.Build(this);

    public IReadOnlyList<PropPlacement> Placements => field ??= new LandscapePlanner(this).Plan();
}
