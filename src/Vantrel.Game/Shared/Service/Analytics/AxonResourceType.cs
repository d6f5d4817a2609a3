namespace Shared.Service;

/// <summary>The kinds of resource that the ad network knows, by the names it knows them under.</summary>
public enum AxonResourceType
{
    COINS = 0,
    GEMS = 1,
    ENERGY = 2,
    HEARTS = 3,
    XP = 4,
    TOKENS = 5,
    KEYS = 6,
    MATERIALS = 7,
    TICKETS = 8,
    OTHER = 9,
}
