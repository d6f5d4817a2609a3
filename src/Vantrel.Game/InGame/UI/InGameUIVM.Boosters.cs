namespace Vantrel.InGame;

// The three booster buttons.
public sealed partial class InGameUIVM
{
    public required BoosterBtnVM _shuffleBoosterBtn { get; init; }

    public required BoosterBtnVM _sortBoosterBtn { get; init; }

    public required BoosterBtnVM _selectBoosterBtn { get; init; }

    /// <summary>The player asks for a booster. It has not run yet, and may still come to nothing.</summary>
    public Observable<BoosterType> OnUseBooster { get; private set; } = Observable.Never<BoosterType>();

    /// <summary>In the order of <see cref="InGameUIModel.BoosterBtns"/>.</summary>
    private BoosterBtnVM[] BoosterBtns => [_shuffleBoosterBtn, _sortBoosterBtn, _selectBoosterBtn];

    public BoosterBtnVM? GetBoosterBtn(BoosterType useType) => BoosterBtns.FirstOrDefault(btn => btn.UseType == useType);

    public BoosterBtnModel? GetBoosterBtnModel(BoosterType useType) => _prop.GetBoosterByUseType(useType);

    public void SetBoosterBtnVisible(BoosterType useType, bool visible) => GetBoosterBtn(useType)?.SetVisible(visible);

    private void InitBoosterBtns(InGameUIModel model)
    {
        var buttons = BoosterBtns
            .Zip(model.BoosterBtns, (view, btn) => new BoosterButtonOrderData(view, btn, view.Node.SiblingIndex))
            .ToList();
        buttons.ForEach(button => button.View.Init(button.Model));

        // The buttons keep their three places, which are dealt out again in the order of unlocking.
        var places = buttons.Select(button => button.OriginalSiblingIndex).Order();
        var byUnlock = buttons.OrderBy(button => button.Model.Dto.UnlockStageLevel).ThenBy(button => button.OriginalSiblingIndex);
        foreach (var (button, place) in byUnlock.Zip(places))
        {
            button.View.Node.SiblingIndex = place;
        }
    }

    private void RefreshBoosterBtns()
    {
        foreach (var btn in _prop.BoosterBtns)
        {
            btn.RefreshCount();
        }
    }

    private readonly record struct BoosterButtonOrderData(BoosterBtnVM View, BoosterBtnModel Model, int OriginalSiblingIndex);
}
