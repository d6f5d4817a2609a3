namespace Vantrel.InGame;

/// <summary>The measures of one kind of van at scale 1. It stands on the ground, centred, with its nose along +z.</summary>
public sealed record VanShape(float Length, int SeatRows)
{
    public const float Width = 0.62f;
    public const float Height = 0.5f;
    public const float BodyWidth = 0.56f;
    public const float FloorHeight = 0.29f;
    public const float RimHeight = 0.395f;
    public const float RimWidth = 0.06f;
    public const float DeckHeight = 0.372f;
    public const float RoofHeight = 0.44f;

    /// <summary>From the nose to the front of the open bed.</summary>
    private const float CabLength = 0.34f;

    private const float BumperDepth = 0.025f;
    private const float SeatSpread = 0.112f;

    public static VanShape Short { get; } = new(0.92f, SeatRows: 2);

    public static VanShape Middle { get; } = new(1.18f, SeatRows: 3);

    public static VanShape Long { get; } = new(1.52f, SeatRows: 5);

    public float Nose => Length / 2 - BumperDepth;

    public float Tail => -Nose;

    public float BedFront => Nose - CabLength;

    public float BedLength => BedFront - Tail;

    public float BedCenter => (BedFront + Tail) / 2;

    /// <summary>The middle of the roof.</summary>
    public Vector3 Roof => new(0, RoofHeight, BedFront + 0.06f);

    /// <summary>The middle of the cover over the bed, where the arrow lies.</summary>
    public Vector3 Deck => new(0, DeckHeight, BedCenter);

    /// <summary>Two abreast, from the cab backwards.</summary>
    public IEnumerable<Vector3> Seats =>
        from row in Enumerable.Range(0, SeatRows)
        from side in (int[])[-1, 1]
        select new Vector3(side * SeatSpread, FloorHeight, BedFront - RimWidth - (row + 0.5f) * SeatPitch);

    private float SeatPitch => (BedLength - 2 * RimWidth) / SeatRows;
}
