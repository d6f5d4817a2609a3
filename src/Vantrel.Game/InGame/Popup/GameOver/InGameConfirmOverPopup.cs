/*
 * Shows the reason for a failed stage and the ways to revive, filled from an InGameFailData. Init
 * sets up the coin offer, the picture and texts for the kind of fail, the shop carousel and the
 * looping clip, and then runs the base set-up. Presses leave the popup only as observables, so
 * nothing is paid or revived here. The coin offer alone keeps following the wallet while the popup
 * is open.
 */
using Shared.UI.Video;

namespace Vantrel.InGame;

/// <summary>Says why the stage ended and offers ways to go on. Its opener decides what each press does.</summary>
public sealed partial class InGameConfirmOverPopup : BasePopup
{
    /// <summary>
    /// Doubles as the template key under which FailClip.Build is registered, so the player finds
    /// the clip by the same string.
    /// </summary>
    public const string ClipPath = "Movie/InGame/vantrel-fail";

    public enum ConfirmGameOverType
    {
        Normal,
        TimeLimit,
        CountLimit,
    }

    public required Label _title { get; init; }

    public required Label _description { get; init; }

    /// <summary>Stands in for <see cref="_normalGameOverRoot"/> when that is unset.</summary>
    public Node? _emoji { get; init; }

    /// <summary>Stands in for <see cref="_timelimitGameOverRoot"/> when that is unset.</summary>
    public Node? _limitTimeImg { get; init; }

    public Node? _normalGameOverRoot { get; init; }

    public Node? _timelimitGameOverRoot { get; init; }

    public Node? _countLimitGameOverRoot { get; init; }

    public VideoView? _video { get; init; }

    public required Button _reviveByCoinBtn { get; init; }

    public required Label _reviveByCoinText { get; init; }

    public required Label _reviveByCoinCostText { get; init; }

    /// <summary>The look of the coin offer's labels when the player cannot pay.</summary>
    public TextStyle? _reviveByCoinTextDisableMaterial { get; init; }

    public required Button _reviveByAdBtn { get; init; }

    public required Button _noThanksBtn { get; init; }

    public required HoldToSeeTheBoardView _holdToSeeTheBoard { get; init; }

    public Observable<Unit> OnReviveByCoinBtn => _reviveByCoinBtn.OnClick;

    public Observable<Unit> OnReviveByAdBtn => _reviveByAdBtn.OnClick;

    public Observable<Unit> OnGiveUpBtn => _noThanksBtn.OnClick;

    public void Init(InGameFailData data)
    {
        ShowCoinOffer(data);
        ApplyGameOverTypeView(data);
        // When the shop may not be used for a revive, the carousel gets an empty list. A chosen
        // pack is passed on through _onBuyBtn and comes out at OnBuyBtn.
        _slideBox?.Offer(data.CanReviveByShop ? data.ShopDatas : [], _onBuyBtn.OnNext);
        _holdToSeeTheBoard.Init(true);
        _video?.Init(ClipPath, isLooping: true);
        _video?.Play();
        // The base's Init comes last, when the texts, pictures and offers are already in place.
        Init();
    }

    /// <summary>
    /// The arms are tried in order, so a count-limit fail is shown as such even under the LimitTime
    /// rule.
    /// </summary>
    private static ConfirmGameOverType ResolveGameOverType(InGameFailData data) => data switch
    {
        { IsCountLimitRevive: true } => ConfirmGameOverType.CountLimit,
        { RuleType: RuleType.LimitTime } => ConfirmGameOverType.TimeLimit,
        _ => ConfirmGameOverType.Normal,
    };

    private static string GetTitleWordKey(ConfirmGameOverType type) => type switch
    {
        ConfirmGameOverType.TimeLimit => "timelimit_gameover_title",
        ConfirmGameOverType.CountLimit => "countlimit_gameover_title",
        _ => "normal_gameover_title",
    };

    private static string GetDescriptionWordKey(ConfirmGameOverType type) => type switch
    {
        ConfirmGameOverType.TimeLimit => "timelimit_gameover_desc",
        ConfirmGameOverType.CountLimit => "countlimit_gameover_desc",
        _ => "normal_gameover_desc",
    };

    private void ShowCoinOffer(InGameFailData data)
    {
        _reviveByCoinText.Text = data.ReviveByCoinText;
        _reviveByCoinCostText.Text = $"{data.ReviveCostCoin}";
        // The normal styles have to be read before subscribing, because the handler overwrites
        // them. Read inside it, they could already be the disabled look, and the labels would
        // never change back.
        var (captionStyle, costStyle) = (_reviveByCoinText.Style, _reviveByCoinCostText.Style);

        // Coins that are bought while the popup is open are bought for this very revive.
        WalletService.I.Coin.Select(_ => data.CanReviveByCoin).Subscribe(canPay =>
        {
            // Null both when the player can pay and when no disabled style is set; either way the
            // labels fall back to their own styles. Otherwise the one disabled style is resized to
            // suit each label.
            var disabled = canPay ? null : _reviveByCoinTextDisableMaterial;
            _reviveByCoinBtn.Interactable = canPay;
            _reviveByCoinText.Style = disabled?.Sized(captionStyle.Size) ?? captionStyle;
            _reviveByCoinCostText.Style = disabled?.Sized(costStyle.Size) ?? costStyle;
        }).AddTo(this);
    }

    private void ApplyGameOverTypeView(InGameFailData data)
    {
        var type = ResolveGameOverType(data);
        _emoji?.SetActive(false);
        _limitTimeImg?.SetActive(false);
        (_normalGameOverRoot ?? _emoji)?.SetActive(type == ConfirmGameOverType.Normal);
        (_timelimitGameOverRoot ?? _limitTimeImg)?.SetActive(type == ConfirmGameOverType.TimeLimit);
        _countLimitGameOverRoot?.SetActive(type == ConfirmGameOverType.CountLimit);
        // The texts are looked up by the kind of fail, and the Title and Description of the data
        // are not used here.
        _title.Text = WordService.I.GetWord(GetTitleWordKey(type));
        _description.Text = WordService.I.GetWord(GetDescriptionWordKey(type));
    }
}
