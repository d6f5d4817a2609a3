namespace Vantrel.Tools.Levels;

/// <summary>A van of a level in the making. One that waits in a queue has the spot from which it will drive off.</summary>
public sealed class Van(Spot spot, Fixture? fixture = null)
{
    public Spot Spot { get; set; } = spot;

    public Fixture? Fixture { get; } = fixture;

    /// <summary>Beneath a lift.</summary>
    public bool IsHidden { get; init; }

    /// <summary>The ground that others cannot cross until it has left.</summary>
    public Footprint? Obstacle { get; init; } = spot.Footprint;

    /// <summary>
    /// Those that have to leave first even with its way clear: ahead in its queue, on its lift, or on its ropes.
    /// </summary>
    public List<Van> Awaited { get; init; } = [];

    /// <summary>Its image in the figure's symmetry, which is made to look the same.</summary>
    public Van? Twin { get; set; }

    public bool IsMystery { get; set; }

    public bool IsTurning { get; set; }

    public bool IsRopeParent => Fixture is null && Awaited.Count > 0;

    public bool IsRider => Fixture?.Type == GimmickType.ContainerConveyor;

    /// <summary>Whether it has a row of the layout, rather than of its gimmick's table.</summary>
    public bool IsInLayout => Fixture is null or { Type: GimmickType.ContainerElevator };

    public int Groups => ContainerService.GetHolderCount(Spot.Shape);

    public IEnumerable<Van> WithTwin => Twin is null ? [this] : [this, Twin];
}
