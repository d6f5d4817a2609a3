/*
 * Starts on a random tip and redraws the time left on each late update. A click on the tip tells
 * the card first and then moves one tip on. The close button only asks the card to dismiss itself;
 * nothing here removes the view.
 */
namespace Shared.UI;

/// <summary>Shows an ad card's countdown, and turns to the next tip when the card is clicked.</summary>
public sealed class AdCardView : Component
{
    private int _tipIndex;
    private int _shownSeconds;

    public required AdCard Card { get; init; }

    public required Button CloseButton { get; init; }

    public required Button TipButton { get; init; }

    public required Image Picture { get; init; }

    public required Label Title { get; init; }

    public required Label Text { get; init; }

    public required Label Countdown { get; init; }

    public required Image Gauge { get; init; }

    protected override void OnCreate()
    {
        ShowTip(Rng.Range(0, PlayTip.All.Count));
        ShowTimeLeft();
        CloseButton.OnClick.Subscribe(_ => Card.Dismiss()).AddTo(this);
        TipButton.OnClick.Subscribe(_ =>
        {
            Card.Click();
            ShowTip(_tipIndex + 1);
        }).AddTo(this);
    }

    protected override void OnLateUpdate() => ShowTimeLeft();

    private void ShowTip(int index)
    {
        // The remainder wraps past the end: with six tips, index 6 becomes 0.
        _tipIndex = index % PlayTip.All.Count;
        var tip = PlayTip.All[_tipIndex];
        (Title.Text, Text.Text, Picture.Sprite) = (tip.Title, tip.Text, Sprite.Require(tip.SpritePath));
    }

    private void ShowTimeLeft()
    {
        // Fills as time runs out: with 3 of 12 seconds left it is 0.75.
        Gauge.FillAmount = 1f - (Card.SecondsLeft / Card.Duration);
        // Rounded up and held at 1 or more, so 4.2 shows as 5 and 0 as 1.
        var seconds = Math.Max(1, (int)MathF.Ceiling(Card.SecondsLeft));
        // _shownSeconds starts at 0, a value seconds can't take, so the first call writes the
        // caption; later ones do so only when the whole second changes.
        if (seconds != _shownSeconds)
        {
            _shownSeconds = seconds;
            Countdown.Text = Card.IsRewarded ? $"Your reward in {seconds}" : $"Back to the game in {seconds}";
        }
    }
}
