/*
 * Builds the list, grid and carousel samples. Each scene method makes a SamplePage, adds a widget
 * VM to its body and passes that VM to the scene VM, which loads the data. Cells, rows and slides
 * are handed over as templates around the private factory methods, so the widgets can make as many
 * as they need.
 */
using Shared.UI.Indicator;

namespace UISample;

/// <summary>The samples of a list, a grid and a carousel.</summary>
internal static class SampleWidgetScenes
{
    /// <summary>
    /// The distance from one cell to the next: a cell of 126 and a gap of 14. The gap is written
    /// out in both GridCell and GridRow, so a change to it has to be made in both.
    /// </summary>
    private const float GridPitch = 140f;
    /// <summary>
    /// Both the width of a slide's node and the size that its view reports, which have to agree.
    /// </summary>
    private const float SlotWidth = 320f;

    [Scene(SceneName.List)]
    public static ListSceneVM List()
    {
        var page = new SamplePage("List");
        var list = new SampleListVM { _scroller = Scroller(page.Body), _cell = new Template<SampleListCellView>(ListCell) };
        return page.Root.Add(new ListSceneVM { _backBtn = page.Back, _sampleList = page.Body.Add(list) });
    }

    [Scene(SceneName.Grid)]
    public static GridSceneVM Grid()
    {
        var page = new SamplePage("Grid");
        var grid = new SampleGridVM
        {
            _scroller = Scroller(page.Body),
            _cell = new Template<SampleGridCellView>(GridCell),
            _row = new Template<SampleGridRowView>(GridRow),
            _cellSize = GridPitch,
        };
        return page.Root.Add(new GridSceneVM { _backBtn = page.Back, _sampleGrid = page.Body.Add(grid) });
    }

    [Scene(SceneName.SlideBox)]
    public static SlideBoxSceneVM SlideBox()
    {
        var page = new SamplePage("Slide box");
        var window = page.Body.Child("Window").Stretch(-9f, 0f).Masked();
        window.Blocker();
        var box = new DemoBoxVM
        {
            _touch = window.Add<QVLightningTouch>(),
            _contentPrefab = new Template<DemoBoxContentView>(Slide),
            _contentRoot = window,
            _indicator = page.Body.Child("Dots").At(0f, -260f).Indicator(),
            _prevBtn = SamplePage.ArrowButton(page.Body.Child("Prev").At(-200f, -260f), pointsLeft: true),
            _nextBtn = SamplePage.ArrowButton(page.Body.Child("Next").At(200f, -260f), pointsLeft: false),
        };
        return page.Root.Add(new SlideBoxSceneVM { _backBtn = page.Back, _slideBox = page.Body.Add(box) });
    }

    private static RecyclingScrollView Scroller(RectNode node) => node.Add(new RecyclingScrollView { Scroll = node.Scroll() });

    private static SampleListCellView ListCell()
    {
        var cell = new RectNode("Cell");
        var button = SamplePage.Button(cell.Child("Button").Stretch(14f, 8f), "", Palette.Blue);
        // The button is made with an empty caption so that there is a label for the cell to write
        // into.
        return cell.Add(new SampleListCellView { _btn = button, _text = button.Text! });
    }

    private static SampleGridCellView GridCell()
    {
        var cell = new RectNode("Cell").Size(GridPitch - 14f);
        var face = cell.BlankButton(Palette.Purple).Face;
        var text = face.Child("Text").Stretch(8f).Label("", TextStyles.On(Palette.Purple, 28f));
        return cell.Add(new SampleGridCellView { _btn = cell.Add<BaseButton>(), _text = text });
    }

    private static SampleGridRowView GridRow()
    {
        // Four cells of 126 and three gaps of 14 make 546, and 15 at either side fills the 576
        // that the page's body is wide.
        var row = new RectNode("Row").Row(spacing: 14f, Anchor.Left, padding: new Margins(15f, 0f)).RectNode;
        // As many cells as the model puts in a row. The list is filled at once, so the cells hung
        // under the row are the same ones that the view receives.
        List<SampleGridCellView> cells = [.. Enumerable.Range(0, SampleGridModel.Columns).Select(_ => GridCell())];
        cells.ForEach(cell => cell.RectNode.Under(row));
        return row.Add(new SampleGridRowView { _cells = cells });
    }

    private static DemoBoxContentView Slide()
    {
        var slide = new RectNode("Slide").Size(SlotWidth, 380f);
        var button = SamplePage.Button(slide, "", Palette.Pink);
        return slide.Add(new DemoBoxContentView { _rt = slide, _btn = button, _size = SlotWidth });
    }
}
