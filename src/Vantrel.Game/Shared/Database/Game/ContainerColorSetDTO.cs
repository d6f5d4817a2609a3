namespace Shared.Database.Game;

/// <summary>Eight colours of a palette. Stored, but no rule reads it.</summary>
public sealed class ContainerColorSetDTO : MasterVO
{
    public int ColorSetId { get; set; }

    public int Color1 { get; set; }

    public int Color2 { get; set; }

    public int Color3 { get; set; }

    public int Color4 { get; set; }

    public int Color5 { get; set; }

    public int Color6 { get; set; }

    public int Color7 { get; set; }

    public int Color8 { get; set; }
}

public sealed class ContainerColorSetDAO() : MasterDAO<ContainerColorSetDTO>("container_color_set");
