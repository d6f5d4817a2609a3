/*
 * Tests the popup stack, its input blocking and the global error panel in a headless game. The
 * constructor records each change of the top popup in _tops, so tests can compare the whole
 * sequence, with null for an empty stack. Most steps let the game run between opening and
 * clicking, because popups refuse input while their opening or closing animation plays.
 */
namespace Vantrel.Game.Tests;

public sealed class PopupTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.WithServices();
    private readonly List<BasePopup?> _tops = [];

    public PopupTests()
    {
        Popups.OnChangeTopPopup.Subscribe(_tops.Add);
    }

    private static PopupManager Popups => PopupManager.Required;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void PopupsStackBlockWhatIsBehindThemAndLeaveInTurn()
    {
        var behind = Scenes.Add(Canvas.Create("Scene")).Child("Button").At(0f, -500f).Button();
        var first = Open();
        var second = Open();
        _game.Run(1f);
        Assert.False(behind.IsReachable());
        Assert.False(first._closeBtn!.IsReachable());

        _game.Click(second._closeBtn!);
        _game.Finish(second.WaitUntilHide());
        _game.Click(first._closeBtn!);
        _game.Finish(first.WaitUntilHide());

        // Opening gives first and second; closing the second brings the first back on top, and
        // closing that leaves null.
        Assert.Equal([first, second, first, null], _tops);
        Assert.True(behind.IsReachable());
    }

    [Fact]
    public void ButtonsDoNotCloseAnOpeningPopupOrAnswerInAClosingOne()
    {
        var opening = Open();
        // After 0.2 s the popup is still opening, so a tap on its close button must do nothing.
        _game.Run(0.2f);
        _game.Tap(opening._closeBtn!);
        Assert.False(opening.IsHiding);

        var question = Open(yes: "Pay");
        var payments = 0;
        question.OnYes.Subscribe(_ =>
        {
            payments++;
            question.Hide();
        });
        _game.Run(1f);
        _game.Tap(question._yesBtn);
        // The first tap has already begun hiding the question, so the second must not pay again.
        _game.Tap(question._yesBtn);

        Assert.Equal(1, payments);
    }

    [Fact]
    public void RemovingAllPublishesOnceAndEndsEveryWait()
    {
        // With nothing open, RemoveAll publishes nothing.
        Popups.RemoveAll();
        Assert.Empty(_tops);
        Task[] waits = [Open().WaitUntilHide(), Open().WaitUntilHide()];
        // Drops the two entries made by opening, so that what remains comes from RemoveAll: a
        // single null for both popups.
        _tops.Clear();

        Popups.RemoveAll();
        // One frame lets the waiting tasks finish.
        _game.Step();

        Assert.Equal([null], _tops);
        Assert.All(waits, wait => Assert.True(wait.IsCompletedSuccessfully));
        Assert.False(Popups._inputBlockPanel.ActiveSelf);
    }

    [Fact]
    public void NeitherAMissingTemplateNorADisabledAnimatorLeavesTheInputBlocked()
    {
        Assert.Null(Popups.TryCreate<CommonPopup>("Missing"));
        Assert.False(Popups._inputBlockPanel.ActiveSelf);

        var popup = Open();
        // A disabled animator cannot play the closing animation, so hiding must release the input
        // block without waiting for its end.
        popup._anim!.Enabled = false;
        popup.Hide();
        _game.Step();

        Assert.False(Popups._inputBlockPanel.ActiveSelf);
    }

    [Fact]
    public void TheErrorPanelRunsOnlyItsLatestAction()
    {
        var panel = GlobalUI.Required.ErrorPanel;
        List<string> actions = [];
        panel.ShowAppUpdate(() => actions.Add("update"));
        // The second call replaces the first one's text and action, so the click runs "quit"
        // alone.
        panel.ShowNetworkError(3, () => actions.Add("quit"));
        _game.Run(1f);

        _game.Click(panel._btn);

        Assert.EndsWith("\nError Code 3", panel._desc.Text);
        Assert.Equal(["quit"], actions);
        Assert.False(panel.Node.ActiveSelf);
    }

    [Theory]
    [InlineData("line breaks")]
    [InlineData("large type")]
    public void AServersTextAtItsBoundLeavesThePopupsButtonOnTheScreen(string kind)
    {
        // Both texts are exactly as long as the bound allows: length - 1 line breaks plus "x", or
        // the 13 characters of the size tag plus length - 13 wide characters. Either would push
        // the button off the screen if the text could grow the layout freely.
        var length = ContentBounds.TextOf("gimmick_pop", "description");
        var text = kind == "line breaks"
            ? new string('\n', length - 1) + "x"
            : "<size=100000>" + new string('\u4E00', length - 13);
        var gimmick = new GimmickPopDTO { GimmickName = "Something new", Description = text };

        var popup = PopupDriving.OpenPopup<InGameGimmickPopup>(popup => popup.Init(gimmick));
        _game.Run(1f);

        Assert.True(popup._closeBtn!.IsReachable());
    }

    private static CommonPopup Open(string? yes = null) =>
        PopupDriving.OpenPopup<CommonPopup>(popup => popup.Init("Title", "Text", yes));
}
