/*
 * Lays out the receive popup: decoration, a column with separate places for coins and other items,
 * and the goal the items fly to. ItemReceivePopup creates the thumbnails in those places from the
 * two templates given here.
 */
namespace Shared.OutGame;

/// <summary>The popup that presents granted items.</summary>
internal static class ItemReceivePopupTemplate
{
    private const float ThumbSize = 164f;

    /// <summary>
    /// PopupManager finds a popup by its type name when no path is given, so this path has to end
    /// in the class name or Create throws.
    /// </summary>
    [Template("Prefabs/Popup/ItemReceivePopup")]
    public static ItemReceivePopup Build()
    {
        var frame = PopupFrame.Bare(nameof(ItemReceivePopup));
        frame.Body.Child("Glow").Size(620f).Icon(Icons.Glow, Palette.Gold.WithAlpha(0.4f));
        frame.Body.Child("Rays").Size(640f).Rays(Palette.Gold.Lighter(0.4f).WithAlpha(0.45f));

        // A column, so that the rewards stay centred whichever kinds there are.
        var rewards = frame.Body.Child("Rewards").Column(spacing: 12f).Fitted().RectNode;
        rewards.Child("Banner").Floating().Anchor(Anchor.Top).At(0f, 120f).Size(380f, 104f).Plate(Palette.Orange, "Reward!");
        // Coins have their own node because the popup deactivates the items node when there is
        // nothing else to show.
        var coins = rewards.Child("Coins").Column().Fitted().RectNode;
        // A full row is 3 × 164 + 2 × 16 = 524 wide.
        var items = rewards.Child("Items").Grid(columns: 3, new Vector2(ThumbSize), spacing: 16f).Fitted();
        items.AlignsLastRow = true;
        // The goal hangs on the root, outside the fitted column, so the number of rewards does not
        // move it.
        var goal = frame.Root.Child("Goal").Anchor(Anchor.Bottom).At(0f, 70f);

        return frame.Root.Add(new ItemReceivePopup
        {
            _coinThumbPrefab = ItemThumbTemplate.Of(260f, TextStyles.Amount.Sized(64f)),
            _coinThumbRoot = coins,
            _thumbPrefab = ItemThumbTemplate.Of(ThumbSize),
            _thumbRoot = items.RectNode,
            _itemGoalRoot = goal,
            _coinEffect = coins.Child("Burst").Floating().Add(Burst(count: 26, reach: 280f)),
            _footerEffect = goal.Add(Burst(count: 12, reach: 120f)),
        });
    }

    private static ParticleEmitter Burst(int count, float reach) => new() { Style = Twinkles.Style(Palette.Gold, count, reach) };
}
