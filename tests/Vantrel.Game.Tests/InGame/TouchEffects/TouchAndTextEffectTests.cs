/*
 * Checks the effects on and above the screen in a headless game: the tap effect, the finger
 * pointer, a scrolling picture and warped text. The _game field opens the game with its services
 * before a test body runs, and Dispose closes it. Tests add their nodes through Scenes, send
 * pointer input or call a hook, and let frames run before they read the result.
 */
namespace Vantrel.Game.Tests;

public sealed class TouchAndTextEffectTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.WithServices();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// With ignoreUi set, a tap that lands on UI plays nothing; without it the cover does not
    /// matter. At pitch 0 the camera looks level, so the tap's ray runs parallel to the ground and
    /// never meets it.
    /// </summary>
    [Theory]
    [InlineData(60f, false, true, true)]
    [InlineData(60f, true, true, false)]
    [InlineData(60f, true, false, true)]
    [InlineData(0f, false, true, false)]
    public void ATapPlaysTheEffectWhereItMeetsTheGround(float pitch, bool isCovered, bool ignoreUi, bool plays)
    {
        var tap = AddTapEffect(pitch, ignoreUi);
        Scenes.Add(Canvas.Create("Cover")).Blocker().Enabled = isCovered;
        var point = new Vector2(100f, 300f);
        _game.Tap(point);

        Assert.Equal(plays, tap.fxInstance!.ActiveSelf);
        // The effect's position is projected back to the screen and must fall on the tapped point.
        // When nothing plays it must not lie there.
        Assert.Equal(plays, Vector2.Distance(point, Camera.Main!.WorldToScreen(tap.fxInstance.Position).XY) < 0.1f);
    }

    [Fact]
    public void ASecondTapKeepsTheEffectOnForLonger()
    {
        var effect = AddTapEffect(pitch: 60f, ignoreUi: true).fxInstance!;
        _game.Tap(new Vector2(100f));
        _game.Run(1f);
        _game.Tap(new Vector2(200f));
        _game.Run(1.8f);
        // The first tap is 2.8 seconds old by now, so the effect is still on only because the
        // second tap started its time again.
        Assert.True(effect.ActiveSelf);
        _game.Run(0.3f);
        Assert.False(effect.ActiveSelf);
    }

    [Fact]
    public void OneFingerFollowsThePointerAndSqueezesForEitherButton()
    {
        var (finger, second) = (TouchEffectTemplates.Finger(), TouchEffectTemplates.Finger());
        Scenes.Add(finger.Node);
        Scenes.Add(second.Node);
        _game.StepFrames(2);
        // Only the first finger stays; a second one removes itself.
        Assert.True(second.IsDestroyed);

        var point = new Vector2(120f, 340f);
        Action[] changes =
        [
            () => _game.Pointer.Press(point),
            () => _game.Pointer.Release(point),
            () => _game.Pointer.IsSecondaryHeld = true,
            () => _game.Pointer.IsSecondaryHeld = false,
        ];
        // Each change has a side effect, so ToList runs them once and in order; enumerating the
        // query again would play them again.
        Assert.Equal([finger._tapScale, 1f, finger._tapScale, 1f], changes.Select(ScaleAfter).ToList());
        Assert.Equal(0f, Vector2.Distance(point, finger._fingerTransform.Position.XY), tolerance: 0.1f);

        float ScaleAfter(Action change)
        {
            change();
            // The scale is animated, so it is read only after 0.3 seconds.
            _game.Run(0.3f);
            return finger._fingerTransform.LocalScale.X;
        }
    }

    [Fact]
    public void AScrollingPictureWrapsRound()
    {
        var image = Scenes.Add(Canvas.Create("Pattern")).Image(Color.White);
        image.TileOffset = new Vector2(0.9f, 0f);
        image.Node.Add(new RawImageUVScroller { _scrollSpeed = new Vector2(0.5f, -0.25f) });
        _game.Run(1f);

        // After one second 0.9 + 0.5 = 1.4 wraps to 0.4, and 0 - 0.25 wraps to 0.75.
        Assert.Equal(0f, Vector2.Distance(new Vector2(0.4f, 0.75f), image.TileOffset), tolerance: 0.02f);
    }

    [Fact]
    public void WarpedCharactersRideTheCurveUntilTheWarpIsSwitchedOff()
    {
        var label = Scenes.Add(Canvas.Create("Text")).Label("abc");
        var warp = label.Node.Add(new TMProWarpText());
        // Three glyphs of width 40 make a text from 0 to 120, with the middle glyph centred on 60.
        var glyphs = Enumerable.Range(0, 3).Select(index => new GlyphPose(new Rect(index * 40f, 0f, 40f, 40f), 0f)).ToArray();
        label.GlyphHook!(glyphs);

        Assert.Equal(0f, Vector2.Distance(new(60f, 50f), Vector2.Transform(new(60f, 0f), glyphs[1].Transform)), tolerance: 0.01f);
        // M12 gives the slope of a glyph's baseline: the left glyph leans upwards and the right
        // one downwards, as on an arch whose top, 50 high, is at the middle.
        Assert.True(glyphs[0].Transform.M12 > 0.3f && glyphs[2].Transform.M12 < -0.3f);

        warp.Enabled = false;
        Assert.Null(label.GlyphHook);
    }

    /// <summary>
    /// The camera is added as the main one because the tests project through Camera.Main. It stands
    /// 20 above the ground, and the pitch decides whether it sees it.
    /// </summary>
    private static TapSpawnFxOnPlane AddTapEffect(float pitch, bool ignoreUi)
    {
        var view = new Node("Camera") { LocalPosition = Vector3.UnitY * 20f, LocalRotation = Rotation.Euler(pitch, 0f, 0f) };
        Scenes.Add(view).Add(new Camera { IsMain = true, IsOrthographic = true });
        return Scenes.Add(new Node()).Add(new TapSpawnFxOnPlane { fxPrefab = new(() => new Node()), ignoreUi = ignoreUi });
    }
}
