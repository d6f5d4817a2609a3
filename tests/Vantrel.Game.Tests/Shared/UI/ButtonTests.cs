/*
 * Covers three kinds of button: a plain one, one wrapped by BaseButton, and tabs in a toggle
 * group. Each test builds its controls on a shared canvas in a headless game, clicks or taps them
 * at set intervals, and counts callbacks and the sounds started. The intervals matter, since the
 * buttons drop input that follows too soon.
 */
namespace Vantrel.Game.Tests;

public sealed class ButtonTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in order, so the game is up before the canvas is added to its scene.
    /// </summary>
    private readonly HeadlessGame _game = HeadlessGame.WithServices();
    private readonly RectNode _canvas = Scenes.Add(Canvas.Create("Scene"));
    private int _sounds;

    public ButtonTests()
    {
        _game.Audio.ClipStarted += _ => _sounds++;
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void QuickPressesActAndSoundOnce()
    {
        var button = _canvas.Child("Go").Size(200f, 80f).TextButton("Go", Palette.Green);
        var actions = 0;
        button.SubscribeAsBtn(() => actions++);

        // Clicks two and three come 0.1 s and 0.2 s after the first and are dropped, without sound
        // as well as without action.
        ClickEvery(0.1f, times: 3, button);
        Assert.Equal((1, 1), (actions, _sounds));
        Assert.Equal(HapticPattern.Selection, ((LocalHaptics)PlatformServices.Current.Haptics).LastPlayed);

        // With sound effects switched off the next click still acts, so the actions reach 2 while
        // the sounds stay at 1.
        PlayerOptionService.I.SwitchEnableSe();
        _game.Click(button);
        Assert.Equal((2, 1), (actions, _sounds));
    }

    [Fact]
    public void AWrappedButtonThinsItsClicksAndKeepsItsOneShotWhileOff()
    {
        var button = _canvas.Child("Go").Button().Node.Add(new BaseButton { InputInterval = 0.5f });
        var (clicks, onces) = (0, 0);
        button.OnClick.Subscribe(_ => clicks++);
        button.OnOnce.Subscribe(_ => onces++);

        button.SetInput(false);
        // A click while input is off must neither count nor use up the one-shot. The 0.6 s that
        // follow outlast the 0.5 s interval.
        ClickEvery(0.6f, times: 1, button.Btn);
        button.SetInput(true);
        // Clicks fall at about 0, 0.3 and 0.6 s; the middle one is within 0.5 s of the first, so
        // two get through.
        ClickEvery(0.3f, times: 3, button.Btn);

        Assert.Equal((2, 1), (clicks, onces));
    }

    [Fact]
    public void ATabStartsSilentlyAndIgnoresTouchesJustAfterAChange()
    {
        var group = _canvas.Add(new ToggleGroup());
        var left = _canvas.Child("Left").At(-120f, 0f).Size(200f, 80f).Tab("Left", group);
        var right = _canvas.Child("Right").At(120f, 0f).Size(200f, 80f).Tab("Right", group);
        List<string> selected = [];
        left.OnSelect.Subscribe(_ => selected.Add("left"));
        right.OnSelect.Subscribe(_ => selected.Add("right"));
        // Starting a tab as on publishes its selection but plays no sound, which is where the
        // first "left" comes from.
        left.Init(isOn: true);
        right.Init(isOn: false);
        Assert.Equal(0, _sounds);

        _game.Tap(right);
        // This tap follows the change to the right tab at once and is ignored; the same tap after
        // 0.4 s is accepted.
        _game.Tap(left);
        Assert.Equal(["left", "right"], selected);

        _game.Run(0.4f);
        _game.Tap(left);
        Assert.Equal(["left", "right", "left"], selected);
    }

    private void ClickEvery(float seconds, int times, Button button)
    {
        for (var click = 0; click < times; click++)
        {
            _game.Click(button);
            _game.Run(seconds);
        }
    }
}
