namespace Vantrel.InGame;

/// <summary>What both clear popups show: the level, the coins won, the offer of more for an ad, and a cheer.</summary>
public abstract class CoinClearPopup : InGameClearPopupBase
{
    public Label? _stageText { get; init; }

    /// <summary>One of these is shown, at random.</summary>
    public IReadOnlyList<Node> _emojies { get; init; } = [];

    public Label? _clearRewardCoinText { get; init; }

    public Button? _nextWithAdBtn { get; init; }

    public Label? _nextWithAdBtnText { get; init; }

    public override Observable<Unit> OnNextWithAdBtn => _nextWithAdBtn?.OnClick ?? base.OnNextWithAdBtn;

    public override bool HasNextWithAdBtn => _nextWithAdBtn is not null;

    public override void Init(InGameClearData data)
    {
        base.Init(data);
        _stageText?.Text = data.StageLevel > 0 ? $"LEVEL {data.StageLevel}" : "";
        _clearRewardCoinText?.Text = $"+{data.ClearRewardCoin}";
        _nextWithAdBtnText?.Text = FormattableString.Invariant(DescribeBonus(data.ClearRewardCoinBonusRate));
        _nextWithAdBtn?.Node.SetActive(data.IsShowNextBtnWithAd);
    }

    public override void Show()
    {
        Play(SHOW_ANIM_NAME, () =>
        {
            _onShow.OnNext(Unit.Default);
            SetInput(true);
        });
        _emojies.RandomAt()?.SetActive(true);
        PlaySE(SoundPath.SE_INGAME_CLEAR);
        QVVibrateManager.I?.PlayVibrate(VibrateType.Success);
    }

    /// <summary>The caption of the ad button.</summary>
    protected abstract FormattableString DescribeBonus(float rate);
}
