namespace Shared.Database;

/// <summary>
/// What vouches for a master's stored tables outside them, as the player's game version does for the game master's:
/// withdrawn before a download is stored, and given back if the download is refused.
/// </summary>
/// <param name="Withdraw">False if it could not be withdrawn, and then the download is not stored.</param>
/// <param name="GiveBack">False if it could not be given back, which leaves the stored tables downloaded again.</param>
public sealed record StoredVouch(Func<bool> Withdraw, Func<bool> GiveBack);
