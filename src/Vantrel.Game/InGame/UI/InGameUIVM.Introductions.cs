namespace Vantrel.InGame;

// Introducing a gimmick or a booster. Each counts as seen only once it has run to its end.
public sealed partial class InGameUIVM
{
    public required BoosterBtnTutorialView _boosterBtnTutorial { get; init; }

    public async Task ShowBoosterTutorial()
    {
        var type = _prop.GetBoosterTutorial();
        var token = DestroyToken;
        if (GetBoosterBtn(type) is not { } btn
            || GetBoosterBtnModel(type) is not { } model)
        {
            return;
        }

        SetTutorialInputBlock(true);
        await _boosterBtnTutorial.Show(btn.Root).WaitAsync(token);
        SetTutorialInputBlock(false);

        await OnUseBooster.NextAsync(token);
        _boosterBtnTutorial.Hide();
        _prop.SetBoosterTutorialShown(model.Type);
    }

    private void SetTutorialInputBlock(bool enable)
    {
        _isBlockedByTutorial = enable;
        RefreshInputBlock();
    }
}
