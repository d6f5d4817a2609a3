namespace Shared.Database;

/// <summary>A row of downloaded master data. The game only reads these.</summary>
public abstract class MasterVO : BaseDTO;
