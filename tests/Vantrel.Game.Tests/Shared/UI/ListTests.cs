/*
 * Tests a recycling list with a thousand numbered rows, built from small model, cell and list
 * types nested here. The list is bound with Init, then each Load rebuilds the rows from the model.
 * Taps on the middle of the window report which row lies there, before and after scrolling and
 * reloading.
 */
using Shared.UI.List;

namespace Vantrel.Game.Tests;

public class ListTests
{
    [Fact]
    public void AThousandRowsShareAFewCellsAndKeepTheirPlaceOverAReload()
    {
        using var host = new HeadlessHost(new HostOptions { ScreenSize = (640, 1136) });
        var window = Scenes.Add(Canvas.Create("Screen")).Child("List").Size(400f, 500f);
        var scroll = window.Scroll();
        var list = window.Add(new NumberList
        {
            _scroller = window.Add(new RecyclingScrollView { Scroll = scroll }),
            _cell = new Template<NumberCell>(BuildCell),
        });
        var model = new Numbers { Count = 1000 };
        List<int> selected = [];
        list.Init(model);
        model.OnSelect.Subscribe(selected.Add);
        model.Load();
        host.Tap(window);

        // Sixty upward flings, each with a second to glide, bring the list to its end.
        for (var fling = 0; fling < 60; fling++)
        {
            host.Drag(window, new Vector2(0f, 500f), seconds: 0.1f);
            host.Run(1f);
        }

        host.Tap(window);
        model.Load();
        host.Tap(window);
        // Row 2 is the third from the top and row 997 the third from the bottom. The repeated 997
        // shows that reloading kept the scroll position.
        Assert.Equal([2, 997, 997], selected);
        Assert.InRange(scroll.Content.Children.Count, 5, 7);

        // Emptying the model must hide the pooled cells, or old rows would remain in view.
        model.Count = 0;
        model.Load();
        Assert.DoesNotContain(scroll.Content.Children, cell => cell.ActiveSelf);
    }

    private static NumberCell BuildCell()
    {
        var node = new RectNode("Cell").Button().Node;
        return node.Add(new NumberCell { _btn = node.Add<BaseButton>() });
    }

    private sealed class Numbers : ListModel<int>
    {
        public int Count { get; set; }

        /// <summary>
        /// Count is read when the list is created, so a change to it shows after the next Load.
        /// </summary>
        protected override List<int> CreateList() => [.. Enumerable.Range(0, Count)];
    }

    private sealed class NumberCell : CellVM<int>;

    private sealed class NumberList : ListVM<Numbers, int, NumberCell>;
}
