namespace Vantrel.InGame;

/// <summary>
/// Where things lie on the ground of a stage. From the near side: the car park, the road, the slots and the belt.
/// </summary>
public static class BoardPlan
{
    public const float CameraPitch = 58;
    public const float CameraSize = 10;
    public const float RoadZ = 0;
    public const float RoadWidth = 1.2f;

    /// <summary>The way round the car park, as (x, z). Its far side is the road.</summary>
    public static Rect Perimeter { get; } = new(-5, -9, 10, 9);

    /// <summary>What a scaled layout has to stay within.</summary>
    public static Rect LayoutArea { get; } = new(-4.6f, -8, 9.2f, 7);

    public static Rect CarPark { get; } = new(-5.2f, -8.35f, 10.4f, 7.55f);

    /// <summary>
    /// Whether a point of a van stands where the van can drive from: within the area that a layout has to stay in, give or
    /// take what the board's own rounding leaves.
    /// </summary>
    public static bool IsInLayoutArea(Vector3 point)
    {
        const float Tolerance = 0.05f;
        var area = Rect.FromCorners(LayoutArea.Min - new Vector2(Tolerance), LayoutArea.Max + new Vector2(Tolerance));
        return area.Contains(new Vector2(point.X, point.Z));
    }

    /// <summary>The paving under the car park and the slots.</summary>
    public static Rect Plaza { get; } = new(-6.3f, -9.9f, 12.6f, 13.45f);

    public static Vector3 CameraTarget { get; } = new(0, 0, 0.1f);

    public static Vector3 SlotRow { get; } = new(0, 0, 2);

    public static Vector3 Conveyor { get; } = new(0, 0, 6.35f);

    public static Vector3 OnGround(Vector2 point, float height = 0) => new(point.X, height, point.Y);
}
