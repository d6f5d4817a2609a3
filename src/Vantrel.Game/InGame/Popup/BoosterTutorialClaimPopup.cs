/*
 * Picks the name, text and picture for a booster; null data leaves the popup as it was.
 */
namespace Vantrel.InGame;

/// <summary>Presents a booster on the stage that unlocks it.</summary>
public sealed class BoosterTutorialClaimPopup : UnlockPopup
{
    public void Init(BoosterDTO? dto, BoosterType viewType)
    {
        if (dto is not null)
        {
            Present(viewType.ToString(), dto.Description, GetSpritePath(viewType));
        }
    }

    /// <summary>
    /// Null for a type without a picture here. Note that Select uses the sprite named "picker".
    /// </summary>
    private static string? GetSpritePath(BoosterType viewType) => viewType switch
    {
        BoosterType.Shuffle => "Sprites/Booster/shuffle",
        BoosterType.Sort => "Sprites/Booster/sort",
        BoosterType.Select => "Sprites/Booster/picker",
        _ => null,
    };
}
