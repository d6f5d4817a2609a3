/*
 * Checks the game's audio at two levels: the raw samples of the effects in the bank, and what is
 * heard while a headless game is played. The game tests enter a stage, listen through ClipStarted
 * or by pulling frames from the mixer, and then act on buttons or game state. Listeners are
 * attached after the stage is entered and before the action, so sounds from getting there stay out
 * of the result. The last test fades between music tracks on the audio manager.
 */
using Vantrel.Engine.Audio;
using Vantrel.Tools.Playing;

namespace Vantrel.Game.Tests;

public sealed class SoundTests
{
    [Fact]
    public void EveryEffectIsShortAudibleAndFreeOfClicks() => Assert.All(SoundBank.Effects, clip =>
    {
        var samples = clip.Samples.ToArray();
        // SampleRate / 50 is 20 ms of samples, so a clip must last between 20 ms and two seconds.
        Assert.InRange(samples.Length, AudioMixer.SampleRate / 50, AudioMixer.SampleRate * 2);
        Assert.InRange(samples.Max(MathF.Abs), 0.1f, 0.5f);
        Assert.InRange(LoudestLevel(samples), 0.03f, 0.3f);
        // A clip that starts or ends away from zero makes the output jump, which is heard as a
        // click, so the two end samples together must be almost nothing.
        Assert.InRange(MathF.Abs(samples[0]) + MathF.Abs(samples[^1]), 0f, 0.002f);
    });

    [Fact]
    public void AQuickPlayersLevelLeavesHeadroom()
    {
        using var game = HeadlessGame.WithServices();
        game.SkipIntroductions();
        var run = new LevelRun(game, game.EnterStage(3).Board, SolutionPlayer.For(3), pace: 0.2f);
        // One sixtieth of a second of sound, mixed once per update, so the mixer is drained while
        // the level runs and overlapping effects show in the peak.
        var frame = new float[AudioMixer.SampleRate / 60];
        var peak = 0f;
        using var listening = Observable.EveryUpdate().Subscribe(_ =>
        {
            game.Audio.Mix(frame);
            peak = MathF.Max(peak, frame.Max(MathF.Abs));
        });

        run.PlayToEnd(level: 3);

        Assert.InRange(peak, 0.3f, 0.8f);
    }

    [Fact]
    public void ABoosterAndAGameOverAreHeard()
    {
        using var game = HeadlessGame.WithServices();
        game.SkipIntroductions();
        // The stage that unlocks the shuffle booster is used, because a locked button would play
        // the refusal instead.
        var scene = game.EnterStage(BoosterService.I.GetBooster(BoosterType.Shuffle)!.UnlockStageLevel);
        List<string> heard = [];
        game.Audio.ClipStarted += clip => heard.Add(clip.Name);

        game.Press(scene._ui._shuffleBoosterBtn._btn);
        scene.Debug_ChangeGameState(StateType.Fail);
        game.AwaitPopup<InGameConfirmOverPopup>();

        Assert.Equal([ResourcesData.SE_DEFAULT_BUTTON, SoundPath.SE_INGAME_FAIL], heard);
    }

    [Fact]
    public void ALockedBoosterShakesAndSaysNoWhenPressed()
    {
        using var game = HeadlessGame.WithServices();
        game.SkipIntroductions();
        var scene = game.EnterStage(1);
        var button = scene._ui._shuffleBoosterBtn._btn;
        List<string> heard = [];
        game.Audio.ClipStarted += clip => heard.Add(clip.Name);

        // A tap, not a click: a locked button takes no click.
        game.Tap(button);
        // After 0.1 s the shake is still turning the button; by 0.6 s it must be back exactly at
        // rest.
        game.Run(0.1f);
        Assert.NotEqual(Quaternion.Identity, button.Node.LocalRotation);

        game.Run(0.5f);
        Assert.Equal([SoundBank.Refused], heard);
        Assert.Equal(Quaternion.Identity, button.Node.LocalRotation);
    }

    [Theory]
    [InlineData(true, "second")]
    [InlineData(false, null)]
    public void ACrossFadeChangesTheTrackUnlessMusicIsSwitchedOffMeanwhile(bool staysOn, string? expected)
    {
        using var game = HeadlessGame.WithServices();
        AudioClips.Register(ResourcesData.BGM, [new("first", () => new float[100]), new("second", () => new float[100])]);
        var audio = QVAudioManager.Required;
        Assert.True(audio.PlayBGM("first", isLoop: true));
        // Asking for the track that is already playing is turned down with false.
        Assert.False(audio.PlayBGM("first", isLoop: true));

        audio.CrossFadeBGM("second", 0.5f, 0.5f, isLoop: true);
        // A quarter second is halfway through the first 0.5 s fade, so the volume lies between
        // full and silent. Switching music off here must also cancel the pending second track,
        // leaving no clip and volume 0.
        game.Run(0.25f);
        Assert.InRange(audio.bgmSource.Volume, 0.01f, 0.9f);
        if (!staysOn)
        {
            PlayerOptionService.I.SetEnableBgm(false, null);
        }

        game.Run(1f);
        Assert.Equal(expected, audio.bgmSource.Clip?.Name);
        Assert.Equal(staysOn ? 1f : 0f, audio.bgmSource.Volume);
    }

    /// <summary>The root mean square of the loudest 50 ms, which a lone spike cannot raise as it raises the peak.</summary>
    private static float LoudestLevel(float[] samples) =>
        samples.Chunk(AudioMixer.SampleRate / 20).Max(window => MathF.Sqrt(window.Average(sample => sample * sample)));
}
