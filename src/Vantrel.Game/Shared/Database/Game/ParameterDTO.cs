/*
 * Pairs keywords with numbers for the parameter table.
 */
namespace Shared.Database.Game;

/// <summary>A tuning number or switch.</summary>
public sealed class ParameterDTO : MasterVO
{
    public string Keyword { get; set; } = "";

    /// <summary>
    /// A switch is held as a float too.
    /// </summary>
    public float Number { get; set; }
}

public sealed class ParameterDAO() : MasterDAO<ParameterDTO>("parameter");
