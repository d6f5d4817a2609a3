namespace Vantrel.InGame;

/// <summary>The kinds of holder slot.</summary>
public enum ContainerHolderType
{
    /// <summary>Takes tapped containers.</summary>
    Normal = 0,

    /// <summary>Takes only what the select booster flies in.</summary>
    Vip = 1,

    /// <summary>Locked until an ad or a revive turns it into a normal slot.</summary>
    Reward = 2,
}
