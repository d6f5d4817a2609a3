/*
 * Checks what the UI hands to the renderer: quads, batches, clips and the atlas pages that hold
 * rasterised sprites and letters. A test builds nodes under Root, calls Draw for one frame and
 * reads the overlay's vertices, four to a quad, or the writes pending on the page texture. Sample
 * finds the texel that a quad would show, TakeWrites empties the queue of writes and counts them,
 * and PageCount watches the atlas's size. Several tests draw repeatedly, since settling, reuse and
 * release of pages take more than one frame.
 */
using Vantrel.Engine.Rendering;
using Vantrel.Engine.UI;

namespace Vantrel.Engine.Tests;

public class DrawingTests : UiFixture
{
    /// <summary>
    /// Red above blue, because y runs downwards in SVG. The two colours tell whether a sprite is
    /// drawn upright.
    /// </summary>
    private static readonly Sprite Tile = Sprite.FromSvg("""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 60 60" data-slice="10">
          <rect width="60" height="30" fill="#f00"/><rect y="30" width="60" height="30" fill="#00f"/>
        </svg>
        """);

    /// <summary>
    /// The bar is 100 by 100 around the middle of the window, (320, 568), with y upwards. A quarter
    /// to the right ends at 270 + 25 = 295; a quarter clockwise from the top is the upper right
    /// square. At 0.75 the bounds are already those of the full bar, so only the area tells them
    /// apart.
    /// </summary>
    [Theory]
    [InlineData(FillDirection.Right, 0.25f, 270, 518, 295, 618)]
    [InlineData(FillDirection.Clockwise, 0.25f, 320, 568, 370, 618)]
    [InlineData(FillDirection.Clockwise, 0.75f, 270, 518, 370, 618)]
    public void AFillCoversItsShareOfASlicedImage(FillDirection direction, float amount, int left, int bottom, int right, int top)
    {
        Root.Child("Bar").Image(Tile).Filled(amount, direction);
        var corners = Draw().Overlay.Vertices.ToArray().Select(vertex => vertex.Position.AsVector2()).ToArray();

        Assert.Equal(new Vector2(left, bottom), Vector2.Round(corners.Aggregate(Vector2.Min)));
        Assert.Equal(new Vector2(right, top), Vector2.Round(corners.Aggregate(Vector2.Max)));
        Assert.Equal(amount * 100 * 100, corners.Chunk(4).Sum(Area), 1f);
    }

    [Fact]
    public void SpritesAreUprightAndShareOneBatchWithTextAndPlainColour()
    {
        Root.Child("Icon").Icon(Tile);
        Root.Child("Plain").Image(Color.Black);
        Root.Child("Text").Label("Play 日本");
        var quads = Draw().Overlay;

        var page = Assert.Single(quads.Batches.ToArray()).Texture!;
        // Corner 0 is the lower left and corner 2 the upper right, so a tenth of the way up should
        // be blue and nine tenths red.
        var (bottomLeft, topRight) = (quads.Vertices[0].Uv, quads.Vertices[2].Uv);
        Assert.Equal(Color.Hex(0x0000FF).Pack(), Sample(page, Vector2.Lerp(bottomLeft, topRight, 0.1f)));
        Assert.Equal(Color.Hex(0xFF0000).Pack(), Sample(page, Vector2.Lerp(bottomLeft, topRight, 0.9f)));
        // Vertex 4 begins the second quad, the plain one. Its texel has to be white so that the
        // vertex colour alone decides, which lets plain colour share the page.
        Assert.Equal(Color.White.Pack(), Sample(page, quads.Vertices[4].Uv));
    }

    [Fact]
    public void GroupsFadeNestedCanvasesAndMasksClipOrCull()
    {
        var faded = Root.Child("Faded").Group(0.5f).Node;
        // The sorting puts this quad after the window's, so its colour is found at vertex 4,
        // behind the four corners of Inside. It has to inherit the group's 0.5 although it is a
        // canvas of its own.
        faded.Child("Raised").SortedAt(5).Image(Color.White);
        var window = Root.Child("Window").Size(40).Masked();
        window.Child("Inside").Image(Color.Black);
        // Lies 200 away from a window only 40 wide, so it is culled outright and two quads remain.
        window.Child("Outside").At(200, 0).Image(Color.Black);
        var quads = Draw().Overlay;

        Assert.Equal(2, quads.QuadCount);
        Assert.Equal(window.WorldRect, quads.Batches[0].Clip);
        Assert.Equal(Color.White.WithAlpha(0.5f).PackPremultiplied(), quads.Vertices[4].Color);
    }

    [Fact]
    public void AScaleIsRasterisedOnlyOnceItHasSettled()
    {
        var icon = Root.Child("Icon").Icon(Tile).RectNode;
        var pages = Draw().Overlay.Batches[0].Texture!;
        // Empties the queue of the first frame's writes, so that the next count covers the scaling
        // alone.
        TakeWrites(pages);

        for (var scale = 0.1f; scale < 3f; scale += 0.1f)
        {
            icon.Scaled(scale);
            Draw();
        }

        Assert.Equal(0, TakeWrites(pages));
        // Ten frames at an unchanged scale are enough for it to count as settled and be rasterised
        // anew.
        Enumerable.Range(0, 10).ToList().ForEach(_ => Draw());
        Assert.NotEqual(0, TakeWrites(pages));
    }

    [Fact]
    public void AFreshCopyOfThePagesGetsTheirPicturesAgainOnlyWhereItLacksThem()
    {
        Root.Child("Text").Label("Play");
        var pages = Draw().Overlay.Batches[0].Texture!;

        // The first copy comes before any picture is taken, and lacks none.
        pages.NoteNewCopy(0);
        Draw();
        Assert.NotEqual(0, TakeWrites(pages));
        Draw();
        Assert.Equal(0, TakeWrites(pages));

        // The pictures went to the earlier copy when their writes were taken, so a copy reported
        // now lacks them and they must be queued again.
        pages.NoteNewCopy(0);
        Draw();
        Assert.NotEqual(0, TakeWrites(pages));
        Draw();
        Assert.Equal(0, TakeWrites(pages));
    }

    [Fact]
    public void ResizingOverAndOverReusesABoundedSetOfPages()
    {
        Root.Child("Backdrop").Stretch().Image(Tile).Mode = ImageMode.Simple;
        for (var step = 0; step < 40; step++)
        {
            // The remainders give sizes that jump about between 700 and 1999 but are the same in
            // each run. The stretched backdrop needs a picture for each new size, so pages that
            // were never reused would pile up over the 40 steps.
            Host.ScreenSize = (700 + (step * 331 % 1300), 700 + (step * 577 % 1300));
            Draw();
        }

        Assert.InRange(PageCount(Draw().Overlay.Batches[0]), 2, 4);
    }

    [Fact]
    public void PicturesOfEarlierFramesNeverTakeAPagePastTheBudgetNorLeaveAFrameWithoutItsPicture()
    {
        var backdrop = Root.Child("Backdrop").Stretch().Image(Tile);
        backdrop.Mode = ImageMode.Simple;
        for (var step = 0; step < 30; step++)
        {
            // Both sides are at least 1200, so no two of these pictures fit on one page of 2048,
            // and old ones have to make way at once.
            Host.ScreenSize = (1200 + (step * 37 % 800), 1200 + (step * 53 % 800));
            var frame = Draw().Overlay;
            Assert.InRange(PageCount(frame.Batches[0]), 1, 3);
            var corners = frame.Vertices.ToArray()[..4];
            // A texel in the middle of the backdrop must not be fully transparent. Sample also
            // throws if no pending write covers the spot, so a quad pointing at an empty place
            // fails too.
            Assert.NotEqual(0u, Sample(frame.Batches[0].Texture!, Vector2.Lerp(corners[0].Uv, corners[2].Uv, 0.5f)));
        }
    }

    [Fact]
    public void PicturesOnSeveralPagesShareOneBatch()
    {
        Root.Child("Large").Size(1500).Icon(Tile);
        // 1500 and 1900 cannot share a page of 2048, so at least two pages are in use. One batch
        // can still serve them, as the page is part of the v coordinate.
        Root.Child("Larger").Size(1900).Icon(Tile);
        Root.Child("Text").Label("Play");

        Assert.InRange(PageCount(Assert.Single(Draw().Overlay.Batches.ToArray())), 2, 3);
    }

    [Fact]
    public void TextOfMoreCharactersThanThePagesHoldKeepsTheAtlasBoundedAndLetsGoOfItsPagesAfter()
    {
        // A thousand different characters, so that no two can share a picture. At about 150 texels
        // a side they need some 22 million texels, against 4 million on a page.
        var characters = string.Concat(Enumerable.Range(0x4E00, 1000).Select(code => (char)code));
        var crowd = Root.Child("Crowd").Size(0).Label(characters, TextStyle.Default.Sized(150f)).Node;
        var pages = Enumerable.Range(0, 3).Select(_ => PageCount(Draw().Overlay.Batches[0])).ToArray();
        Assert.All(pages, count => Assert.InRange(count, 2, MostPages));
        Assert.Equal(MostPages, pages.Max());

        crowd.Destroy();
        Root.Child("Text").Label("I");
        // Pages are let go over a number of frames and not in the first one after the crowd is
        // gone.
        var frames = Enumerable.Range(0, 100).Select(_ => Draw().Overlay).ToArray();
        Assert.InRange(PageCount(frames[^1].Batches[0]), 1, 3);
        var letter = frames[^1].Vertices.ToArray()[..4];
        Assert.NotEqual(letter[0].Uv, letter[2].Uv);
        Assert.NotEqual(0u, Sample(frames[^1].Batches[0].Texture!, Vector2.Lerp(letter[0].Uv, letter[2].Uv, 0.5f)));
    }

    [Fact]
    public void AWindowMadeSmallerJustAfterTheAtlasStartsAfreshLeavesNoPictureOnAPageLetGo()
    {
        // Letters of some 500 pixels, enough to fill the twelve pages of the largest window in the first frame.
        Host.ScreenSize = (1440, 2560);
        var characters = string.Concat(Enumerable.Range(0x4E00, 150).Select(code => (char)code));
        Root.Child("Crowd").Size(0).Label(characters, TextStyle.Default.Sized(150f));
        Assert.Equal(12, PageCount(Draw().Overlay.Batches[0]));

        // A page fewer, with the letters at the same resolution, in the frame that measures the fresh atlas's needs.
        Host.ScreenSize = (1344, 2386);
        var frame = Draw().Overlay;

        var (pages, corners) = (frame.Batches[0].Texture!, frame.Vertices.ToArray());
        Assert.Equal(11, pages.PageCount);
        // v counts whole pages, so a value above 11 would point at a page that no longer exists.
        Assert.All(corners, corner => Assert.InRange(corner.Uv.Y, 0f, pages.PageCount));
        // A letter that finds no room is drawn from a clear spot, its corners all at one point.
        Assert.InRange(corners.Chunk(4).Count(letter => letter[0].Uv != letter[2].Uv), 100, 150);
    }

    [Fact]
    public void ASteadyFrameMakesNoGarbage()
    {
        var column = Root.Child("List").Size(400).Scroll().Content.Column().Fitted().RectNode;
        column.Child("Bar").Image(Tile).Filled(0.7f, FillDirection.Clockwise).Shine = 0.5f;
        column.Child("Text").Label("<u>Level</u> 24", TextStyle.Default.Outlined(Color.Black)).Wrapped().Fitted();
        // Lets layout, rasterising and buffers settle first; the frame after that may not allocate
        // a single byte on this thread.
        Enumerable.Range(0, 10).ToList().ForEach(_ => Draw());

        var before = GC.GetAllocatedBytesForCurrentThread();
        Draw();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void ACanvasInTheSceneIsDrawnByTheCamerasThatSeeItsLayer()
    {
        var camera = Scenes.Add(new Node("Camera")).Add(new Camera { IsOrthographic = true });
        Scenes.Add(Canvas.CreateInWorld("Sign")).Label("12");
        // One quad for each of the two digits, in the camera's pass and not in the overlay. A
        // culling mask of 0 takes in no layer, so they vanish from the pass.
        Assert.Equal((2, 0), (Draw().Passes[0].Quads.QuadCount, Draw().Overlay.QuadCount));

        camera.CullingMask = 0;
        Assert.Equal(0, Draw().Passes[0].Quads.QuadCount);
    }

    [Fact]
    public void SpritePathsStayInsideTheContentFolder()
    {
        var folder = Directory.CreateTempSubdirectory();
        try
        {
            var content = folder.CreateSubdirectory("content").FullName;
            // The name begins with the content folder's own, so comparing the paths as mere text
            // would let it through. The file does exist, which means that a null comes from
            // refusing the path and not from a missing file.
            var outside = Path.Combine(folder.FullName, "content-outside");
            const string svg = """<svg width="8" height="6" data-slice="1 2 3 4"/>""";
            File.WriteAllText(Path.Combine(content, "inside.svg"), svg);
            File.WriteAllText(outside + ".svg", svg);
            // Declared inside the try block, so this host is disposed of before the finally block
            // deletes its folder.
            using var host = new HeadlessHost(new HostOptions { ContentPath = content });

            var inside = Sprite.Require("inside");
            Assert.Equal((new Vector2(8, 6), new Margins(1, 2, 3, 4)), (inside.Size, inside.Border));
            Assert.All(["missing", "../content-outside", outside, "", "a\0b"], path => Assert.Null(Sprite.Load(path)));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    // The pages that the atlas may hold in the fixture's window of 640 by 1136: the fewest that any window gets.
    private const int MostPages = 3;

    private static int PageCount(QuadBatch batch) => batch.Texture!.PageCount;

    /// <returns>How many pictures were written into the pages since they were last taken.</returns>
    private static int TakeWrites(Texture pages)
    {
        var count = 0;
        for (var page = 0; page < pages.PageCount; page++)
        {
            while (pages.TryTakeWrite(page, out _))
            {
                count++;
            }
        }

        return count;
    }

    /// <summary>
    /// Half the cross product of the diagonals: for a square of side 10 that is 200 / 2 = 100. It
    /// also holds for a quad that has collapsed into a triangle, as a radial fill may need.
    /// </summary>
    private static float Area(Vector2[] quad) => MathF.Abs(Vector2.Cross(quad[2] - quad[0], quad[3] - quad[1])) / 2f;

    private static uint Sample(Texture texture, Vector2 uv)
    {
        // Pages are square and stacked along v, so v is scaled by the width too. At a width of
        // 2048, v = 1.5 gives y = 3072, which is row 1024 of page 1.
        var (x, y) = ((int)(uv.X * texture.Width), (int)(uv.Y * texture.Width));
        var (page, row) = (y / texture.Width, y % texture.Width);
        // Where writes overlap, the latest one is what the page ends up showing. Writes that
        // TakeWrites has removed are not found here, so a test must sample before it takes them.
        var picture = texture.PendingWrites(page).Last(write => write.Contains(x, row));
        var offset = (((row - picture.Y) * picture.Width) + x - picture.X) * Texture.BytesPerPixel;
        return BitConverter.ToUInt32(picture.Pixels, offset);
    }
}
