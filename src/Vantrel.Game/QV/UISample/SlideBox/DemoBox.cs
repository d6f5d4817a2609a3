/*
 * Feeds the carousel kit with numbered pages, each of which writes its number on its own button.
 */
using Shared.UI.Indicator;
using Shared.UI.SlideBox;

namespace UISample;

public sealed class DemoBoxData : IContentData
{
    public int Id { get; set; }
}

/// <summary>Seven numbered pages that move only when they are asked to.</summary>
public sealed class DemoBoxModel : SlideBoxModel<DemoBoxData>
{
    /// <summary>
    /// Ids run from 0 to 6, so the first page reads 0.
    /// </summary>
    protected override List<DemoBoxData> CreateContents() =>
        [.. Enumerable.Range(0, 7).Select(id => new DemoBoxData { Id = id })];
}

public sealed class DemoBoxContentView : ContentVM<DemoBoxData>
{
    public override void SetData(DemoBoxData data, Action? onClick)
    {
        base.SetData(data, onClick);
        // A page built without a button shows no number.
        _btn?.SetText($"{data.Id}");
    }
}

public sealed class DemoBoxVM : SlideBoxVM<DemoBoxModel, DemoBoxData, DemoBoxContentView, IndicatorView>;
