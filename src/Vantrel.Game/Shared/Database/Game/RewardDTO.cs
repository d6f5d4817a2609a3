/*
 * Describes rows of the reward table, where items with the same RewardId form one group.
 */
namespace Shared.Database.Game;

/// <summary>An item of a reward group.</summary>
public sealed class RewardDTO : MasterVO
{
    public int RewardId { get; set; }

    public string ItemType { get; set; } = "";

    public int ItemId { get; set; }

    public int ItemCount { get; set; }
}

public sealed class RewardDAO() : MasterDAO<RewardDTO>("reward");
