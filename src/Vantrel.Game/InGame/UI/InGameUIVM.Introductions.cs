/*
 * Shows the popup for a gimmick or booster that the stage introduces, then records it as seen.
 * Both go through ShowUntilClaimed, which answers true only on a claim; a popup that cannot be
 * created counts as claimed, so the flow carries on without it. A booster then has its button
 * pointed out, and is recorded only after the next booster request.
 */
namespace Vantrel.InGame;

// Introducing a gimmick or a booster. Each counts as seen only once it has run to its end.
public sealed partial class InGameUIVM
{
    public required BoosterBtnTutorialView _boosterBtnTutorial { get; init; }

    public async Task ShowGimmickUnlockPopup()
    {
        if (_prop.GetGimmickUnlockPopup() is { } row && await ShowGimmickUnlockPopup(row, DestroyToken))
        {
            _prop.SetGimmickUnlockPopupShown(row.GimmickId);
        }
    }

    public async Task ShowBoosterTutorial()
    {
        var type = _prop.GetBoosterTutorial();
        var token = DestroyToken;
        if (GetBoosterBtn(type) is not { } btn
            || GetBoosterBtnModel(type) is not { } model
            || !await ShowBoosterTutorialClaimPopup(model, token))
        {
            return;
        }

        SetTutorialInputBlock(true);
        await _boosterBtnTutorial.Show(btn.Root).WaitAsync(token);
        // Must be lifted before the wait below, or the player could not press the button that the
        // wait depends on.
        SetTutorialInputBlock(false);

        await OnUseBooster.NextAsync(token);
        _boosterBtnTutorial.Hide();
        _prop.SetBoosterTutorialShown(model.Type);
    }

    private static async Task<bool> ShowGimmickUnlockPopup(GimmickPopDTO dto, CancellationToken token)
    {
        var popup = Popups.TryCreate<InGameGimmickPopup>();
        popup?.Init(dto);
        return popup is null || await ShowUntilClaimed(popup, popup.OnClaim, token);
    }

    private static async Task<bool> ShowBoosterTutorialClaimPopup(BoosterBtnModel model, CancellationToken token)
    {
        var popup = Popups.TryCreate<BoosterTutorialClaimPopup>();
        popup?.Init(model.Dto, model.Type);
        return popup is null || await ShowUntilClaimed(popup, popup.OnClaim, token);
    }

    /// <summary>Ends when the popup is gone. False if it went unclaimed, as when a fail sweeps all popups away.</summary>
    private static async Task<bool> ShowUntilClaimed(BasePopup popup, Observable<Unit> onClaim, CancellationToken token)
    {
        var isClaimed = false;
        // A claim only sets the flag and hides the popup. The wait ends on destruction, so a popup
        // closed any other way gives false.
        using var claim = onClaim.Subscribe(_ =>
        {
            isClaimed = true;
            popup.Hide();
        });
        popup.Show();
        await Wait.Until(() => popup.IsDestroyed, token);
        return isClaimed;
    }

    private void SetTutorialInputBlock(bool enable)
    {
        // A flag of its own, so lifting this block leaves one set through SetInputBlock in force.
        _isBlockedByTutorial = enable;
        RefreshInputBlock();
    }
}
