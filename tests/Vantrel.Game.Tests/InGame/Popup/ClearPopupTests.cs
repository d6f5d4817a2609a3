/*
 * Drives the old and the new clear popup on their own, without a stage. A popup is opened with
 * Data, varied where a test needs it, and the game's time is then run by hand past the opening or
 * the intro. _sounds gathers the clips started since the constructor subscribed, which comes
 * before any popup opens. Root node counts taken before and after show whether the intro left its
 * fireworks behind.
 */
using Vantrel.Engine.Audio;

namespace Vantrel.Game.Tests;

public sealed class ClearPopupTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.WithServices();
    private readonly List<AudioClip> _sounds = [];

    public ClearPopupTests()
    {
        _game.Audio.ClipStarted += _sounds.Add;
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The bonus is cut to whole coins: 41 * 1.5 = 61.5 shows as 61, and 41 * 2 as 82. Level 0
    /// leaves the stage text empty.
    /// </summary>
    [Theory]
    [InlineData(12, 1.5f, "LEVEL 12", "x1.5", "61")]
    [InlineData(0, 2f, "", "x2", "82")]
    public void BothPopupsSayWhatWasWon(int level, float rate, string stage, string bonus, string bonusCoins)
    {
        var data = Data() with { StageLevel = level, ClearRewardCoinBonusRate = rate };
        var plain = PopupDriving.OpenPopup<InGameClearPopupOld>(popup => popup.Init(data));
        var staged = PopupDriving.OpenPopup<InGameClearPopup>(popup => popup.Init(data));

        Assert.Equal((stage, "+41"), (plain._stageText!.Text, plain._clearRewardCoinText!.Text));
        Assert.Equal(bonus, plain._nextWithAdBtnText!.Text);
        Assert.Equal(($"{bonus} Coin", bonusCoins), (staged._nextWithAdBtnText!.Text, staged._rewardCoinText!.Text));
        Assert.Single(plain._emojies, face => face.ActiveSelf);
    }

    [Fact]
    public void NextIsDeadUntilThePopupHasOpenedAndDoesNotCloseIt()
    {
        var popup = PopupDriving.OpenPopup<InGameClearPopupOld>(popup => popup.Init(Data() with { IsShowNextBtnWithAd = false }));
        var presses = popup.OnNextBtn.Record();
        _game.Run(0.2f);
        _game.Tap(popup._nextBtn!);
        Assert.Empty(presses);

        // This brings the popup to 0.7 seconds after opening, where the tap at 0.2 did nothing.
        _game.Run(0.5f);
        _game.Click(popup._nextBtn!);
        _game.Run(1f);
        Assert.Single(presses);
        // The button only reports the press; closing is left to the listener.
        Assert.False(popup.IsHiding);
        Assert.False(popup._nextWithAdBtn!.Node.ActiveSelf);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheIntroEndsByItselfOrAtATapAndLeavesNothingBehind(bool skips)
    {
        var roots = Scenes.Roots.Count();
        var popup = PopupDriving.OpenPopup<InGameClearPopup>(popup => popup.Init(Data()));
        _game.Run(0.3f);
        Assert.False(popup.IsReadyToShowReview);
        Assert.Equal(roots + 1, Scenes.Roots.Count());
        if (skips)
        {
            _game.Click(popup._skipIntroBtn!);
            Assert.True(popup.IsReadyToShowReview);
        }

        // Both paths must end alike, so a skip has to bring the letters to full size and remove
        // the intro too.
        _game.Run(3.5f);
        Assert.True(popup.IsReadyToShowReview && popup._nextBtn!.IsReachable() && popup._nextWithAdBtn!.IsReachable());
        Assert.All(popup._letterFronts.OfType<RectNode>(), letter => Assert.Equal(Vector3.One, letter.LocalScale));
        Assert.False(popup._introRoot!.ActiveSelf || popup._letterGlowGroup!.Node.ActiveSelf);
        Assert.Equal(roots, Scenes.Roots.Count());
        Assert.Single(_sounds, Clip(SoundPath.SE_INGAME_CLEAR));
    }

    [Fact]
    public void APopupThatDiesInItsIntroTakesTheFireworksAlong()
    {
        var roots = Scenes.Roots.Count();
        PopupDriving.OpenPopup<InGameClearPopup>(popup => popup.Init(Data()));
        _game.Run(0.3f);
        PopupManager.Required.RemoveAll();
        _game.StepFrames(2);
        Assert.Equal(roots, Scenes.Roots.Count());
    }

    /// <summary>
    /// The content lasts 6 seconds at speed 2, so 3. A duration of -1 waits for it plus the delay,
    /// 0.5 + 3 = 3.5; 2 cuts it at 2. With 0 there is no intro, and with 1 the end comes before the
    /// 1.5 second delay is over, so no firework sounds.
    /// </summary>
    [Theory]
    [InlineData(-1f, 0f, 3f, true)]
    [InlineData(-1f, 0.5f, 3.5f, true)]
    [InlineData(2f, 0f, 2f, true)]
    [InlineData(0f, 0f, 0f, false)]
    [InlineData(1f, 1.5f, 1f, false)]
    public void TheIntroLastsAsLongAsItsContentUnlessItIsCut(float duration, float delay, float ends, bool sounds)
    {
        var root = Scenes.Add(Canvas.Create("Popup"));
        // Built by hand because the prefab and the times have to be in place before Init and Show.
        var popup = root.Add(new InGameClearPopup
        {
            _rewardReciveAnim = GiftBoxTemplate.AddAnimView(root),
            _newClearPopupIntroPrefab = new(() => new Node().Add(new Animator { Speed = 2f }.State("Play", 6f, _ => { })).Node),
            _newClearPopupIntroPrefabStartDelay = delay,
            _newClearPopupIntroDuration = duration,
        });
        popup.Init(Data());
        var start = Clock.Time;
        popup.Show();
        _game.RunUntil(() => popup.IsReadyToShowReview);
        Assert.Equal(ends, Clock.Time - start, tolerance: 0.05f);

        // Long enough for a firework still pending from the 1.5 second delay to be heard.
        _game.Run(2f);
        Assert.Equal(sounds, _sounds.Contains(Clip(SoundPath.SE_FIREWORK)));
    }

    [Fact]
    public void TheGiftsCanBeAnsweredWhileTheInputIsBlocked()
    {
        var popup = PopupDriving.OpenPopup<InGameClearPopupOld>(popup => popup.Init(Data()));
        _game.Run(1f);
        popup.SetInput(false);

        var gift = popup.PlaySpecialReward();
        _game.Run(1f);
        // The task waits for the player's press, not for time, and that press must work although
        // SetInput(false) blocks the popup.
        Assert.False(gift.IsCompleted);
        _game.Click(popup._rewardReciveAnim._openBtn);
        _game.Finish(gift);

        var extra = popup.PlayAnotherClearReward(popup.PlayAnotherClearRewardReceive);
        _game.Run(1f);
        Assert.False(extra.IsCompleted);
        _game.Click(popup._rewardReciveAnim._anotherRewardReciveBtn);
        _game.Finish(extra);
    }

    private static AudioClip Clip(string name) => AudioClips.Load($"SE/{name}")!;

    private static InGameClearData Data() => new(41, 2f, [new(ItemType.Coin, 0, 5)], [new(ItemType.Heart, 0, 1)], true, 3, "");
}
