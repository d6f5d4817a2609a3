namespace Shared.Database.Rules;

/// <summary>
/// One kind of fault in the tables that needs no play to find. The game holds a download to these before it keeps it, and
/// check reports every fault of each.
/// </summary>
public interface IMasterRule
{
    void Check(MasterCheck check);
}
