/*
 * Exercises the settings popup through its buttons and checks the result in saved options, mixed
 * sound and opened links. Open shows a new popup in the current game, so it must be called again
 * after a restart. IsSilent mixes one second of sound, which also uses up what was playing, so a
 * later check hears just the later presses.
 */
using static Vantrel.Game.Tests.OutsideServices;

namespace Vantrel.Game.Tests;

public sealed class SettingPopupTests
{
    [Fact]
    public void SoundOffIsSilentAndStaysOffAfterARestart()
    {
        using var first = HeadlessGame.WithServices();
        var popup = Open();
        // Vibration is switched off while sound is still on, so this press is heard; the next one
        // switches the sound off and must be silent itself.
        first.Press(popup._vibeBtn);
        Assert.False(IsSilent(first));
        first.Press(popup._seBtn);
        Assert.True(IsSilent(first));

        using var second = first.Reopen().StartServices();
        popup = Open();
        // Any button would do here: the press is made to see whether it sounds after the restart.
        second.Press(popup._privacySettingBtn);
        Assert.True(IsSilent(second));
        Assert.Equal((popup._offIconSeSprite, popup._offIconVibeSprite), (popup._seIcon.Sprite, popup._vibeIcon.Sprite));
    }

    [Fact]
    public void ADoubleClickFlipsTheSoundTwiceAndTheVibrationOnce()
    {
        using var game = HeadlessGame.WithServices();
        var popup = Open();
        game.Run(0.5f);
        Array.ForEach([popup._seBtn, popup._seBtn, popup._vibeBtn, popup._vibeBtn], game.Click);

        // Both options start on. Two sound clicks return it to on, while the second vibration
        // click is dropped and leaves it off.
        Assert.Equal((true, false), (PlayerOptionService.I.Se, PlayerOptionService.I.Vibe));
    }

    /// <summary>
    /// The link comes from content, so a file address or an empty text must open nothing even
    /// though the button is enabled.
    /// </summary>
    [Theory]
    [InlineData("https://chat.test/invite", 1)]
    [InlineData("file:///bin/sh", 0)]
    [InlineData("", 0)]
    public void TheCommunityButtonOpensOnlyAWebPage(string link, int opened)
    {
        var master = MasterContent.Packaged.WithParameter("enable_discord_btn", 1).WithWord("discord_invite_url", link);
        using var game = HeadlessGame.WithServices(master);
        game.Press(Open()._discordButton);

        Assert.Equal(opened, Shell.OpenedLinks.Count);
    }

    private static SettingPopup Open() =>
        PopupDriving.OpenPopup<SettingPopup>(popup => popup.Init(isInGame: false, ""));

    /// <summary>Plays out the sound that is waiting to be heard.</summary>
    private static bool IsSilent(HeadlessGame game)
    {
        var samples = new float[Engine.Audio.AudioMixer.SampleRate];
        game.Audio.Mix(samples);
        return samples.All(sample => sample == 0f);
    }
}
