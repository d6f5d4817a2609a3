namespace Vantrel.Platform;

/// <summary>Says where the player is.</summary>
public interface IRegionLookup
{
    /// <summary>Both codes are empty when the lookup failed, and null when its answer made no sense.</summary>
    Task<(string? Country, string? Region)> LookUpAsync(CancellationToken cancellation);
}
