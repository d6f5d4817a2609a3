/*
 * Tests an endless carousel whose pages sit in slots 200 units wide inside a 600-unit window. The
 * constructor wires the touch area, page template, next button and dots; Load then binds a fresh
 * model and fills it. Pages keep their child order while their positions change, so Slots can
 * describe the layout as one slot number per page, with 0 in the middle. Drags, clicks and elapsed
 * time move the model's index.
 */
using Shared.UI.Indicator;
using Shared.UI.SlideBox;
using UISample;

namespace Vantrel.Game.Tests;

public sealed class SlideBoxTests : IDisposable
{
    private const float SlotWidth = 200f;

    private readonly HeadlessHost _host = new();
    private readonly Carousel _box;

    public SlideBoxTests()
    {
        var screen = Scenes.Add(Canvas.Create("Screen"));
        var window = screen.Child("Window").Size(600f, 200f);
        _box = window.Add(new Carousel
        {
            _touch = window.Add<QVLightningTouch>(),
            _contentRoot = window,
            _contentPrefab = new Template<DemoBoxContentView>(() =>
            {
                var page = new RectNode("Page").Size(SlotWidth);
                return page.Add(new DemoBoxContentView { _rt = page, _btn = Button(page), _size = SlotWidth });
            }),
            _nextBtn = Button(screen.Child("Next").At(0f, -300f)),
            _indicator = screen.Child("Dots").At(0f, 300f).Indicator(),
        });
    }

    private RectNode Window => _box._contentRoot;

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Two or three entries are repeated to make six pages, while four or more are used as they
    /// are. The last pages go to the left at -2 and -1, and spare ones wait together at slot 2,
    /// outside the window. The dots follow the number of entries, not of pages, and a single entry
    /// needs no next button.
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(1, "0")]
    [InlineData(2, "0 1 2 2 -2 -1")]
    [InlineData(3, "0 1 2 2 -2 -1")]
    [InlineData(4, "0 1 2 -1")]
    [InlineData(7, "0 1 2 2 2 -2 -1")]
    public void ShortListsAreRepeatedToFillTheSlots(int count, string slots)
    {
        Load(count);
        Assert.Equal(slots, Slots());
        Assert.Equal(count, _box._indicator!.Node.Children.Count);
        Assert.Equal(count > 1, _box._nextBtn!.Node.ActiveSelf);
    }

    [Fact]
    public void DragsStepAndWrapWhileTapsSelect()
    {
        var model = Load(3);
        List<int> selected = [];
        model.OnSelect.Subscribe(data => selected.Add(data.Id));

        Drag(150f, 0f);
        // Dragging right steps back from 0 to page 5 of 6, which shows entry 5 mod 3 = 2.
        Assert.Equal((5, 2, "1 2 2 -2 -1 0"), (model.Index.CurrentValue, model.DataIndex.CurrentValue, Slots()));
        var dots = _box._indicator!.Node.GetAllInChildren<IndicatorCellView>();
        Assert.Equal([false, false, true], dots.Select(dot => dot._img.Sprite == dot._onImg));

        // A vertical drag neither steps nor selects, so the tap that follows gives the one
        // selection.
        Drag(0f, 80f);
        _host.Tap(Window);
        Assert.Equal([2], selected);

        Drag(-150f, 0f);
        // Back at page 0, the spare page now waits at -2 instead of 2. Both places are out of
        // sight, so the layouts look alike.
        Assert.Equal("0 1 2 -2 -2 -1", Slots());
    }

    [Fact]
    public void AStepIsRefusedWhileTheLastOneMoves()
    {
        var model = Load(7);
        _host.Click(_box._nextBtn!.Btn);
        // This click comes while the first step is still moving and is dropped; the one after 0.4
        // s counts, giving 2.
        _host.Click(_box._nextBtn.Btn);
        _host.Run(0.4f);
        _host.Click(_box._nextBtn.Btn);
        Assert.Equal(2, model.Index.CurrentValue);
    }

    [Fact]
    public void TheAutoSlideWaitsAfreshAfterAStepAndEndsWithTheCarousel()
    {
        var model = Load(7);
        _host.Run(4f);
        _host.Click(_box._nextBtn!.Btn);
        // 8.9 s have passed in all but 4.9 s since the click, so no automatic step is due: the
        // click restarted the wait of about five seconds. At 10.2 s after it, two have followed.
        _host.Run(4.9f);
        Assert.Equal(1, model.Index.CurrentValue);
        _host.Run(5.3f);
        Assert.Equal(3, model.Index.CurrentValue);

        // Destroying the window must stop the timer, or the index would go on moving in the
        // following 11 s.
        Window.Destroy();
        _host.Run(11f);
        Assert.Equal(3, model.Index.CurrentValue);
    }

    private static BaseButton Button(RectNode node) => node.Button().Node.Add<BaseButton>();

    private Pages Load(int count)
    {
        var model = new Pages(count);
        _box.Init(model);
        model.Load();
        return model;
    }

    private void Drag(float dx, float dy)
    {
        _host.Drag(Window, new Vector2(dx, dy));
        // Lets the step finish, since another one is refused while the pages move.
        _host.Run(0.4f);
    }

    /// <summary>
    /// Dividing by the slot width and rounding turns positions into slots: an X of -400 reads as
    /// -2.
    /// </summary>
    private string Slots() =>
        string.Join(' ', Window.Children.Cast<RectNode>().Select(page => Maths.RoundToInt(page.AnchoredPosition.X / SlotWidth)));

    private sealed class Pages(int count) : SlideBoxModel<DemoBoxData>
    {
        public override bool IsAutoSlide => true;

        protected override List<DemoBoxData> CreateContents() =>
            [.. Enumerable.Range(0, count).Select(id => new DemoBoxData { Id = id })];
    }

    private sealed class Carousel : SlideBoxVM<Pages, DemoBoxData, DemoBoxContentView, IndicatorView>;
}
