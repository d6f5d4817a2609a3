/*
 * Pairs a keyword with its text, one row each in the word master table.
 */
namespace Shared.Database.Game;

/// <summary>A display text.</summary>
public sealed class WordDTO : MasterVO
{
    public string Keyword { get; set; } = "";

    public string Text { get; set; } = "";
}

public sealed class WordDAO() : MasterDAO<WordDTO>("word");
