namespace Shared.Database;

/// <summary>The two master files.</summary>
public enum MasterType
{
    None = 0,
    Version = 1,
    Game = 2,
}
