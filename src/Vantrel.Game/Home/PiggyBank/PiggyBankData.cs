namespace SampleGameEngine;

/// <summary>What the piggy bank's popup shows.</summary>
public sealed class PiggyBankData
{
    public int CurrentCoin { get; set; }

    public int MiddleCapacity { get; init; }

    public int MaxCapacity { get; init; }

    public string Description { get; set; } = "";

    public string Price { get; init; } = "";

    public int IapId { get; init; }

    public bool IsMax => CurrentCoin >= MaxCapacity;

    /// <summary>How full the bank is, from 0 to 1.</summary>
    public float FillRate => MaxCapacity > 0 ? (float)CurrentCoin / MaxCapacity : 0;
}
