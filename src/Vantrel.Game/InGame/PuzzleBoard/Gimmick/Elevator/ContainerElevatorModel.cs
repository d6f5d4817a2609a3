namespace Vantrel.InGame;

/// <summary>An elevator's own layout row, which gives its size.</summary>
public sealed class ContainerElevatorModel(GimmickLayoutDTO layout) : BaseGimmickModel
{
    public GimmickLayoutDTO Layout { get; } = layout;
}
