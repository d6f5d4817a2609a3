/*
 * Runs the game as a process of its own on a virtual display, with a window manager beside it, and
 * drives it from outside with mouse and window commands. The constructor starts display, window
 * manager and game in that order and waits for the window; Dispose ends them in reverse. Each test
 * first polls until the accept button shows its green, as input sent before the popup is up would
 * prove nothing.
 */
namespace Vantrel.Desktop.Tests;

[Trait("Category", "Slow")]
public sealed class WindowTests : IDisposable
{
    private readonly Rect _accept = ClickTests.FindAcceptButton();
    private readonly TempFolder _data = new();
    private readonly VirtualDisplay _display = new();
    private readonly WindowManager _windowManager;
    private readonly GameProcess _game;

    public WindowTests()
    {
        try
        {
            _windowManager = new WindowManager(_display);
            _game = new GameProcess(_display, _data.Path);
            _game.WaitForWindow();
        }
        catch
        {
            // The runner disposes no test whose constructor failed, which would leave its servers running.
            Dispose();
            throw;
        }
    }

    /// <summary>
    /// The point lies 43% of the width left of the centre, so 7% in from the button's left edge: 7
    /// units for a button 100 wide.
    /// </summary>
    private Vector2 BesideAcceptText => _accept.Center - new Vector2(_accept.Width * 0.43f, 0f);

    public void Dispose()
    {
        // Either of these two is still null when the constructor fails before setting it.
        _game?.Dispose();
        _windowManager?.Dispose();
        _display.Dispose();
        _data.Dispose();
    }

    [Fact]
    public void MinimisingDuringAPressClicksNothingAndTheCloseButtonQuits()
    {
        Eventually.Holds(() => _game.PixelAt(BesideAcceptText).IsNear(Palette.Green));
        var atRest = WaitForStillPixel(BesideAcceptText);
        _game.HoldDown(_accept.Center);
        // The changed colour shows that the press has arrived, so the minimising really falls
        // within it.
        Eventually.Holds(() => _game.PixelAt(BesideAcceptText) != atRest);

        _game.TellWindow("windowminimize");
        Eventually.Holds(() => _game.PixelAt(BesideAcceptText) == Color.Black);
        _display.Xdotool("mouseup", 1);
        _game.TellWindow("windowactivate");
        Eventually.Holds(() => _game.PixelAt(BesideAcceptText) == atRest);
        _windowManager.Close(_game.Window);

        Assert.Equal(0, _game.WaitForExit());
        // The saved data is read only after the process has ended; terms still not agreed to mean
        // that the broken press did not click.
        using var reopened = HeadlessGame.WithServices(new GameOptions { DataPath = _data.Path });
        Assert.False(PlayerService.I.IsAgreeServiceTerms);
    }

    [Fact]
    public void AWiderWindowKeepsThePopupInItsMiddle()
    {
        const int addedWidth = 600;
        Eventually.Holds(() => _game.PixelAt(BesideAcceptText).IsNear(Palette.Green));

        _game.TellWindow("windowsize", 540 + addedWidth, 960);

        // Content that stays centred moves by half of the added width, here 300, and must also
        // have left its old place.
        Eventually.Holds(() => _game.PixelAt(BesideAcceptText + new Vector2(addedWidth / 2f, 0f)).IsNear(Palette.Green)
            && !_game.PixelAt(BesideAcceptText).IsNear(Palette.Green));
    }

    [Fact]
    public void AnInstantClickArrivesOnce()
    {
        const int clicks = 10;
        Eventually.Holds(() => _game.PixelAt(BesideAcceptText).IsNear(Palette.Green));

        for (var click = 0; click < clicks; click++)
        {
            _game.Click(new Vector2(20f + click, 940f));
        }

        _windowManager.Close(_game.Window);
        // Waiting for the exit lets the last events be written before they are counted.
        _game.WaitForExit();
        Assert.Equal(clicks, _game.CountEvents("SDL_EVENT_MOUSE_BUTTON_DOWN"));
    }

    /// <summary>Sits out the popup's opening, and returns the colour that the pixel comes to rest at.</summary>
    private Color WaitForStillPixel(Vector2 point)
    {
        const int stillLooks = 30;
        List<Color> seen = [];
        Eventually.Holds(() =>
        {
            // Each poll adds one look. The count is checked as well, since a single look would
            // already be "all the same".
            seen.Add(_game.PixelAt(point));
            return seen.Count >= stillLooks && seen.TakeLast(stillLooks).Distinct().Count() == 1;
        });
        return seen[^1];
    }
}
