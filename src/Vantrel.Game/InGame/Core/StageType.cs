namespace Vantrel.InGame;

/// <summary>Whether a stage is one of the numbered levels.</summary>
public enum StageType
{
    Normal = 0,
    Special = 1,
}
