namespace Shared.Database.Game;

/// <summary>A level whose clear is reported to the attribution service.</summary>
public sealed class TenjinEventDTO : MasterVO
{
    public int OrderId { get; set; }
}

public sealed class TenjinEventDAO() : MasterDAO<TenjinEventDTO>("tenjin_event");
