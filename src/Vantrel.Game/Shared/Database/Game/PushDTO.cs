namespace Shared.Database.Game;

/// <summary>A reminder that is scheduled when the player leaves.</summary>
public sealed class PushDTO : MasterVO
{
    /// <summary>The delay in seconds.</summary>
    public int Time { get; set; }

    public string Title { get; set; } = "";

    public string Description { get; set; } = "";
}

public sealed class PushDAO() : MasterDAO<PushDTO>("push");
