/*
 * Draws small scenes with a real OpenGL context on a virtual display and checks single pixels of
 * the result. The constructor sets up a window, a renderer, a headless host and a camera; the
 * helpers then add meshes to the scene. Pictures come either from a capture, read through ColorAt,
 * or from the window's own framebuffer, read through WindowColorAt. A draw list holds the scene as
 * it was when built, so several tests move things between Build, BeginFrame, DrawWorld and
 * FinishFrame to see which state is shown.
 */
using QV.Capture;
using Silk.NET.OpenGL;
using SkiaSharp;
using Vantrel.Desktop.Rendering;
using Texture = Vantrel.Engine.Texture;

namespace Vantrel.Desktop.Tests;

/// <summary>The camera looks straight down, with ten pixels to a unit and the origin in the middle.</summary>
[Trait("Category", "Slow")]
[Collection(nameof(RendererTests))]
public sealed class RendererTests : IClassFixture<VirtualDisplay>, IDisposable
{
    /// <summary>
    /// The view is square, so one scale serves both axes: a world point (x, z) lands at pixel (100
    /// + 10x, 100 + 10z), counted from the bottom left. A box centred at x = -4, z = 4 is thus seen
    /// around (60, 140).
    /// </summary>
    private const int Side = 200;
    private static readonly Color Grass = Color.Hex(0x35D07F);
    private static readonly Color Red = Color.Hex(0xFF4D5A);

    private readonly GameWindow _window;
    private readonly Renderer _renderer;
    private readonly HeadlessHost _host;
    private readonly Camera _camera;
    private readonly DrawList _list = new();

    /// <summary>
    /// The runner makes a new instance for each test, so the window, renderer and host are fresh
    /// each time, while the display is shared by the class.
    /// </summary>
    public RendererTests(VirtualDisplay display)
    {
        _window = display.OpenHiddenWindow();
        _renderer = new Renderer(_window);
        _host = new HeadlessHost(new HostOptions { ScreenSize = (Side, Side) });
        // An orthographic size of 10 is half the height of the view, so 20 units fill the 200
        // pixels. The pitch of 90 degrees turns the camera down and leaves +z pointing up the
        // picture. Meshes must stay below its height of 20.
        _camera = Scenes.Add(new Node { LocalPosition = new(0, 20, 0), LocalEulerAngles = new(90, 0, 0) })
            .Add(new Camera { IsOrthographic = true, OrthographicSize = 10, Background = Color.Clear });
    }

    /// <summary>
    /// The renderer goes before the window, whose OpenGL context holds its objects.
    /// </summary>
    public void Dispose()
    {
        _host.Dispose();
        _renderer.Dispose();
        _window.Dispose();
    }

    [Fact]
    public void LevelSurfacesShowTheirOwnColoursAndShadowsFallAwayFromTheSun()
    {
        // The box covers x from 40 to 80 and y from 120 to 160 in pixels. Its shadow continues to
        // the right as far as x = 120.
        AddGrassAndBox(new(-4, 2, 4));

        var picture = _renderer.CaptureScreen();

        AssertColor(Red, picture, 60, 140);
        // On the side facing the sun, at the same height in the picture as the box.
        AssertColor(Grass, picture, 20, 140);
        AssertColor(Grass, picture, 100, 60);
        // In the middle of the shadow. Comparing green with the grass's own gives the share of
        // light left: shadow must dim it without turning it black, here to about 125 to 177 out of
        // 208.
        Assert.InRange(ColorAt(picture, 100, 140).G / Grass.G, 0.6f, 0.85f);
    }

    [Fact]
    public void AMeshJustOutsideTheViewCastsItsShadowIntoIt()
    {
        // From x = -14.5 to -10.5, four high: the shadow reaches x = -6.5, 35 pixels into the view.
        var box = AddGrassAndBox(new(-12.5f, 2, 0));

        var picture = _renderer.CaptureScreen();
        var triangles = _renderer.Triangles;
        box.Node.LocalPosition = new(8, 0, 0);
        _renderer.CaptureScreen();

        // Pixel 15 lies within the 35 shadowed ones, and 60 lies beyond them.
        Assert.InRange(ColorAt(picture, 15, 100).G / Grass.G, 0.6f, 0.85f);
        AssertColor(Grass, picture, 60, 100);
        // Outside the view the box is drawn for the shadow alone, and inside it for both the
        // shadow and the picture. The second capture therefore counts its triangles exactly once
        // more.
        Assert.Equal(box.Mesh!.TriangleCount, _renderer.Triangles - triangles);
    }

    [Fact]
    public void AFrameBegunAheadShowsItsOwnShadowsAndCountsThemThoughACaptureComesBetween()
    {
        var box = AddGrassAndBox(new(-4, 2, 0));
        box.Node.LocalPosition = new(0, 0, 4);
        // This capture gives the triangle count of a whole frame, to compare with that of the
        // frame begun ahead.
        _renderer.CaptureScreen();
        var triangles = _renderer.Triangles;

        box.Node.LocalPosition = new(0, 0, -4);
        _list.Build();
        _renderer.BeginFrame(_list);
        // The list was built with the box at z = -4, so the window must still show the shadow at y
        // = 60, although the capture in between draws it at 140.
        box.Node.LocalPosition = new(0, 0, 4);
        _renderer.CaptureScreen();
        _renderer.DrawToWindow(_list);

        Assert.Equal(triangles, _renderer.Triangles);
        AssertShadowOnlyAt(yUp: 60, clearAt: 140);

        // A fresh build takes up the box's present place, so the shadow moves to y = 140.
        DrawFrame();

        AssertShadowOnlyAt(yUp: 140, clearAt: 60);
    }

    [Fact]
    public void AWorldDrawnAheadIsFinishedWithItsOwnShadowsAndUiThoughTheNextFrameHasBegun()
    {
        var (box, sheet) = AddBoxAndSheet();
        var (first, next) = (new DrawList(), new DrawList());
        first.Build();
        _renderer.DrawWorld(first);
        // From here on the scene differs from the first list in both respects: the shadow moves
        // from y = 140 to 60, and the sheet from the left fifth to the right fifth, pixels 160 to
        // 200.
        box.Node.LocalPosition = new(0, 0, -4);
        (sheet.AnchorMin, sheet.AnchorMax) = (new(0.8f, 0), Vector2.One);
        _host.Step();
        next.Build();
        _renderer.BeginFrame(next);

        Assert.True(_renderer.FinishFrame());
        AssertShadowOnlyAt(yUp: 140, clearAt: 60);
        AssertSheetOnlyAt(x: 20, clearAt: 170);

        // Only now is the second world drawn. Having begun its frame was not enough to replace the
        // first.
        _renderer.DrawWorld(next);

        Assert.True(_renderer.FinishFrame());
        AssertShadowOnlyAt(yUp: 60, clearAt: 140);
        AssertSheetOnlyAt(x: 170, clearAt: 20);
        // Each finish uses up the world that was drawn ahead, so a third one has nothing to show.
        Assert.False(_renderer.FinishFrame());
    }

    [Fact]
    public void ACaptureFinishesAWorldDrawnAheadForTheWindowToShowAndAFreshAtlasDropsIt()
    {
        var (box, _) = AddBoxAndSheet();
        _list.Build();
        _renderer.DrawWorld(_list);
        box.Node.LocalPosition = new(0, 0, -4);

        // The capture comes after the box has moved, yet the world drawn ahead must keep its old
        // shadow at y = 140 and still be there for the window.
        _renderer.CaptureScreen();

        Assert.True(_renderer.FinishFrame());
        AssertShadowOnlyAt(yUp: 140, clearAt: 60);
        AssertSheetOnlyAt(x: 20, clearAt: 170);
        Assert.False(_renderer.FinishFrame());

        _list.Build();
        _renderer.DrawWorld(_list);
        // Forgetting the pictures makes the waiting world unusable, so finishing must report false
        // rather than show it.
        Sprite.ForgetPictures();

        Assert.False(_renderer.FinishFrame());
    }

    [Fact]
    public void WithoutMultisamplingSurfacesKeepTheirColoursAndEdgesAreStillBlended()
    {
        _camera.Background = Color.Black;
        // The square is turned by 20 degrees so that its edges cross the pixel grid at varying
        // offsets. An upright edge could fall exactly between pixels and show no blending.
        var square = Add(new MeshBuilder().Flat(Outline.Rectangle(10, 10), 0, Color.White));
        (square.Material, square.Node.LocalEulerAngles) = (Material.Unlit, new Vector3(0, 20, 0));

        _renderer.StopMultisampling();
        var picture = _renderer.CaptureScreen();

        AssertColor(Color.White, picture, 100, 100);
        AssertColor(Color.Black, picture, 10, 10);
        // The left edge crosses the middle rows near x = 47, well inside this strip. One pixel
        // between black and white is enough.
        var edge = from x in Enumerable.Range(0, 100) from y in Enumerable.Range(95, 10) select ColorAt(picture, x, y).G;
        Assert.Contains(edge, green => green is > 0.15f and < 0.85f);
    }

    [Fact]
    public void TheNearestSurfaceShowsAndTranslucentOnesBlendFromTheFarthest()
    {
        Add(new MeshBuilder().Flat(Outline.Rectangle(30, 30), 0, Grass)).Material = Material.Unlit;
        var box = Add(new MeshBuilder().RoundedBox(new(-5, 2, 0), new(6, 4, 6), 0, Paint.Tint));
        (box.Tint, box.Material) = (Red, Material.Unlit);
        // The heights set the order from above: white at 6, blue at 5, the box's top at 4 and the
        // grass at 0.
        var blue = Add(new MeshBuilder().Flat(Outline.Rectangle(12, 12), 5, Color.Hex(0x2060FF)));
        var white = Add(new MeshBuilder().Flat(Outline.Rectangle(10, 10), 6, Color.White));
        foreach (var cover in (MeshRenderer[])[blue, white])
        {
            (cover.Material, cover.Tint, cover.Node.LocalPosition) = (Material.Translucent, Color.White.WithAlpha(0.5f), new(-5, 0, 0));
        }

        var picture = _renderer.CaptureScreen();

        // Blue goes over red first, then white over that. The red channel runs 255, 143.5, 199;
        // blending in the other order would end at 143.5.
        AssertColor(Color.Lerp(Color.Lerp(Red, Color.Hex(0x2060FF), 0.5f), Color.White, 0.5f), picture, 50, 100);
        // The covers reach only to x = 110, so the grass is bare here.
        AssertColor(Grass, picture, 150, 100);
    }

    [Fact]
    public void TheUiBlendsOverTheWorldWithinItsMask()
    {
        _camera.Background = Color.White;
        // The mask takes the lower left quarter, up to pixel 100 each way. The sheet is far larger
        // than the screen, so only the mask can bound it: (98, 98) is halved and (98, 102) stays
        // white.
        var mask = Scenes.Add(Canvas.Create("Ui")).Child("Mask").Masked();
        (mask.AnchorMin, mask.AnchorMax, mask.SizeDelta) = (Vector2.Zero, new(0.5f), Vector2.Zero);
        mask.Child("Sheet").Size(5000, 5000).Image(Color.Black.WithAlpha(0.5f));
        _host.Step();

        var picture = _renderer.CaptureScreen();

        AssertColor(new Color(0.5f, 0.5f, 0.5f), picture, 98, 98);
        AssertColor(Color.White, picture, 98, 102);
    }

    [Fact]
    public void PicturesOnEveryPageSurviveTheAtlasGrowingAndKeepTheirOrder()
    {
        var canvas = Scenes.Add(Canvas.Create("Ui"));
        AddHugeSheet(Grass, pivot: Anchor.Right);
        // Drawing now puts the first picture into use before the second makes the atlas grow, so
        // the later capture shows whether it survives.
        _renderer.CaptureScreen();
        AddHugeSheet(Red, pivot: Anchor.Left);

        // The first page's picture again, over the second page's from some 50 pixels right of the middle: were each
        // page's quads drawn together, it would be hidden.
        AddHugeSheet(Grass, pivot: Anchor.Left, x: 300);
        var picture = _renderer.CaptureScreen();

        // From left to right: the first sheet, the red one between the middle and x = 150, and the
        // repeated picture on top of the red.
        AssertColor(Grass, picture, 50, 100);
        AssertColor(Red, picture, 125, 100);
        AssertColor(Grass, picture, 175, 100);

        void AddHugeSheet(Color color, Vector2 pivot, float x = 0) => canvas.Child("Sheet").Pivot(pivot).At(x, 0).Size(9000f).Icon(Sprite.FromSvg($"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8"><rect width="8" height="8" fill="{color}"/></svg>
            """));
    }

    [Fact]
    public void ACameraAloneKeepsItsTransparencyAndFollowsChangesToATexture()
    {
        var texture = new Texture(1, 1);
        var square = Add(new MeshBuilder().Flat(Outline.Rectangle(4, 4), 0, Color.White));
        square.Material = Material.Translucent with { Texture = texture };
        // The untouched texture is transparent, and so is the background. With 32 pixels for 20
        // units, the square is 6.4 pixels wide, from about x = 29 to 35.
        AssertColor(Color.Clear, _renderer.CaptureCamera(_camera, 64, 32), 32, 16);

        texture.Pixels.AsSpan().Fill(byte.MaxValue);
        // Writing to the pixel array does not by itself tell the renderer, which has already drawn
        // the old contents.
        texture.MarkRowsChanged(0, 1);
        var picture = _renderer.CaptureCamera(_camera, 64, 32);

        AssertColor(Color.White, picture, 32, 16);
        AssertColor(Color.Clear, picture, 37, 16);
    }

    [Fact]
    public void ARepeatingTextureShrunkFarShowsTheMeanOfItsPixels()
    {
        // Black and white columns a texel wide, some 300 texels to a pixel: only its smaller levels show them as grey.
        var stripes = new Texture(64, 64) { Repeats = true };
        // Even pixels become black and odd ones white. The width of 64 is even, so the rows line
        // up into columns. Fill also writes the shade to alpha, which is then made opaque.
        for (var i = 0; i < stripes.Pixels.Length; i += Texture.BytesPerPixel)
        {
            var shade = (byte)(i / Texture.BytesPerPixel % 2 * byte.MaxValue);
            stripes.Pixels.AsSpan(i, Texture.BytesPerPixel).Fill(shade);
            stripes.Pixels[i + 3] = byte.MaxValue;
        }

        var builder = new MeshBuilder();
        var corners = new[] { new Vector2(-10, -10), new Vector2(-10, 10), new Vector2(10, 10), new Vector2(10, -10) }
            .Select(corner => builder.AddVertex(new(corner.X, 0, corner.Y), Vector3.UnitY, Color.White, (corner + new Vector2(10)) / 20))
            .ToArray();
        builder.AddQuad(corners[0], corners[1], corners[2], corners[3]);
        // Fifty repeats of 64 texels make 3200 across 200 pixels, or 16 by 16 for each pixel.
        Add(builder).Material = Material.Unlit with { Texture = stripes, TextureScale = new(50), IsDoubleSided = true };

        var picture = _renderer.CaptureScreen();

        AssertColor(Color.Lerp(Color.Black, Color.White, 0.5f), picture, 100, 100);
    }

    [Fact]
    public void TheCaptureToolWritesPngsAndKeepsTransparency()
    {
        using var folder = new TempFolder();
        _host.Provide<IFrameCapture>(new FrameCapture(_renderer));
        Add(new MeshBuilder().Flat(Outline.Rectangle(4, 4), 0, Red)).Material = Material.Matte;
        var tool =
            Scenes.Add(new Node()).Add(new ScreenSingleCapture { _thumbPath = folder.Path, _shouldChildObjectName = true });
        var subject = tool.Node.AddChild("screen");
        tool.Reset();
        tool.CaptureScreenShot();
        // The child's name gives the file its name, so renaming it sends the second capture to
        // thumb.png.
        subject.Name = "thumb";
        tool.CaptureScreenShotAlpha();

        using var screen = SKBitmap.Decode(folder.Combine("screen.png"));
        using var thumb = SKBitmap.Decode(folder.Combine("thumb.png"));
        Assert.Equal((Side, 512), (screen.Width, thumb.Width));
        // The square covers the middle of the thumbnail, while its corner shows the empty
        // background.
        Assert.Equal((255, 0), (thumb.GetPixel(256, 256).Alpha, thumb.GetPixel(5, 5).Alpha));
    }

    [Fact]
    public void SteadyFramesMakeNoGarbageAndFreeWhatIsNoLongerDrawn()
    {
        Add(new MeshBuilder().Sphere(Vector3.Zero, 1, Red));
        var dropped = Add(new MeshBuilder().Sphere(Vector3.One, 1, Red));
        DrawFrame();
        var held = _renderer.ResourceCount;
        dropped.Enabled = false;
        // The renderer frees an unused mesh only after some frames. The limit makes the test fail
        // instead of running forever if it never does.
        for (var frame = 0; frame < 1000 && _renderer.ResourceCount == held; frame++)
        {
            DrawFrame();
        }

        // Measured after the loop, so that first-time allocations and the freeing itself stay out
        // of the count.
        var before = GC.GetAllocatedBytesForCurrentThread();
        DrawFrame();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // Two like spheres share the resources equally, so dropping one leaves half.
        Assert.Equal(held / 2, _renderer.ResourceCount);
    }

    /// <summary>
    /// Each mesh gets a node of its own at the origin, so the positions built into it are world
    /// positions until a test moves the node.
    /// </summary>
    private static MeshRenderer Add(MeshBuilder model) => Scenes.Add(new Node()).Add(new MeshRenderer { Mesh = model.Build() });

    /// <summary>
    /// Captured rows run from the top, hence the flip: in a picture 200 high, yUp = 140 is row 59.
    /// </summary>
    private static Color ColorAt(Texture picture, int x, int yUp)
    {
        var pixel = picture.Pixels.AsSpan((((picture.Height - 1 - yUp) * picture.Width) + x) * Texture.BytesPerPixel);
        return Color.FromVector(new Vector4(pixel[0], pixel[1], pixel[2], pixel[3]) / byte.MaxValue);
    }

    private static void AssertColor(Color expected, Texture picture, int x, int yUp)
    {
        // The tolerance of 0.02 is about five steps of 255, which leaves room for rounding.
        var actual = ColorAt(picture, x, yUp);
        Assert.True(actual.IsNear(expected, tolerance: 0.02f), $"({x}, {yUp}) is {actual}, not {expected}.");
    }

    /// <summary>Of the window: the box's shadow falls at x = 100, beside it.</summary>
    private void AssertShadowOnlyAt(int yUp, int clearAt)
    {
        Assert.InRange(WindowColorAt(100, yUp).G / Grass.G, 0.6f, 0.85f);
        Assert.True(WindowColorAt(100, clearAt).IsNear(Grass, tolerance: 0.02f), $"A shadow is left at (100, {clearAt}).");
    }

    /// <summary>Grass under a sun from the left, and a red box of side 4 on it, centred where given.</summary>
    private MeshRenderer AddGrassAndBox(Vector3 center)
    {
        // The light falls at 45 degrees towards +x, so a shadow is as long as its caster is high:
        // four units, or 40 pixels, for this box.
        Sun.Current.Direction = new Vector3(1, -1, 0);
        Add(new MeshBuilder().Flat(Outline.Rectangle(30, 30), 0, Grass)).Material = Material.Matte;
        // The centre is built into the mesh and the node stays at the origin, so a later
        // LocalPosition shifts the box from that centre.
        var box = Add(new MeshBuilder().RoundedBox(center, new(4), 0.2f, Paint.Tint));
        (box.Tint, box.Material) = (Red, Material.Matte);
        return box;
    }

    /// <summary>A box whose shadow falls at (100, 140), and a translucent sheet over the left fifth of the screen.</summary>
    private (MeshRenderer Box, RectNode Sheet) AddBoxAndSheet()
    {
        var box = AddGrassAndBox(new(-4, 2, 0));
        box.Node.LocalPosition = new(0, 0, 4);
        var sheet = Scenes.Add(Canvas.Create("Ui")).Child("Sheet");
        (sheet.AnchorMin, sheet.AnchorMax, sheet.SizeDelta) = (Vector2.Zero, new(0.2f, 1), Vector2.Zero);
        sheet.Image(Color.Black.WithAlpha(0.5f));
        _host.Step();
        return (box, sheet);
    }

    /// <summary>Of the window: the sheet halves the grass at y = 100.</summary>
    private void AssertSheetOnlyAt(int x, int clearAt)
    {
        // The row y = 100 runs between the places where the shadow falls, 40 to 80 and 120 to 160,
        // so only the sheet can darken it.
        var (under, clear) = (WindowColorAt(x, 100), WindowColorAt(clearAt, 100));
        Assert.True(under.IsNear(Color.Lerp(Grass, Color.Black, 0.5f), tolerance: 0.02f), $"({x}, 100) is {under}.");
        Assert.True(clear.IsNear(Grass, tolerance: 0.02f), $"({clearAt}, 100) is {clear}, not {Grass}.");
    }

    private Color WindowColorAt(int x, int yUp)
    {
        Span<byte> pixel = stackalloc byte[Texture.BytesPerPixel];
        // Drawing may leave another framebuffer bound, and 0 is the window's. OpenGL counts rows
        // from the bottom, so yUp needs no flip here.
        _window.Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, 0);
        _window.Gl.ReadPixels(x, yUp, 1, 1, PixelFormat.Rgba, PixelType.UnsignedByte, pixel);
        return Color.FromVector(new Vector4(pixel[0], pixel[1], pixel[2], pixel[3]) / byte.MaxValue);
    }

    private void DrawFrame()
    {
        // Without a new build, the list would show the scene as it last was.
        _list.Build();
        _renderer.DrawToWindow(_list);
    }
}
