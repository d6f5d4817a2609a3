using Shared.UI.Indicator;

namespace Shared.UI.SlideBox;

/// <summary>A carousel: it builds a view for each content, and turns buttons and drags into steps.</summary>
public abstract class SlideBoxVM<TModel, TData, TContent, TIndicator> : VM<TModel>
    where TModel : SlideBoxModel<TData>
    where TData : IContentData
    where TContent : ContentVM<TData>
    where TIndicator : IndicatorView
{
    protected readonly List<TContent> _contents = [];
    private readonly CompositeDisposable _modelBindings = [];

    public BaseButton? _prevBtn { get; init; }

    public BaseButton? _nextBtn { get; init; }

    /// <summary>Belongs on a node above the contents, so that it gets the drags that start on their buttons.</summary>
    public QVLightningTouch? _touch { get; init; }

    public required Template<TContent> _contentPrefab { get; init; }

    public required RectNode _contentRoot { get; init; }

    public TIndicator? _indicator { get; init; }

    /// <summary>False while any content is still moving.</summary>
    public bool CanSlide() => !_contents.Exists(content => content.IsPlaying);

    /// <summary>A second call fills the carousel again: the earlier model goes, and its pages with it.</summary>
    public override void Init(TModel prop)
    {
        if (!HasModel)
        {
            base.Init(prop);
            return;
        }

        DropModel();
        _prop = prop;
        Bind();
    }

    protected override void Bind()
    {
        _prop.OnLoad.Subscribe(_ => Show()).AddTo(_modelBindings);
        _prop.OnSlide.Subscribe(SlideContent).AddTo(_modelBindings);
        _prop.DataIndex.Subscribe(index => _indicator?.ChangeCell(index)).AddTo(_modelBindings);

        // The destroy hook, which disposes the model, never runs on an object that was never active.
        Disposable.Create(_prop.StopAutoSlide).AddTo(_modelBindings);
    }

    protected override void SetEvent()
    {
        _modelBindings.AddTo(this);
        _prevBtn?.OnClick.Where(_ => CanSlide()).Subscribe(_ => _prop.GoPrev()).AddTo(this);
        _nextBtn?.OnClick.Where(_ => CanSlide()).Subscribe(_ => _prop.GoNext()).AddTo(this);
        _touch?.EnableDrag();
        _touch?.OnDrag.Where(_ => CanSlide()).Subscribe(OnDrag).AddTo(this);
    }

    protected virtual TContent CreateContent(TData data)
    {
        var content = _contentPrefab.Instantiate(_contentRoot);
        content.SetData(data, () => _prop.FireSelectEvent(data));
        return content;
    }

    private void Show()
    {
        foreach (var data in _prop.Contents)
        {
            var content = CreateContent(data);
            content.Slide(SlideBoxModel.NEXT_02, SlideBoxModel.NEXT_02, isForce: true);
            _contents.Add(content);
        }

        _indicator?.Init(_prop.Datas.Count);
        _indicator?.ChangeCell(_prop.DataIndex.CurrentValue);
        _prop.SetIndex(_prop.Index.CurrentValue, isForce: true);
        _prop.StartAutoSlide();
        _prevBtn?.Node.SetActive(_prop.CanSlide);
        _nextBtn?.Node.SetActive(_prop.CanSlide);
    }

    private void DropModel()
    {
        _modelBindings.Clear();
        _prop.Dispose();
        _contents.ForEach(content => content.Node.Destroy());
        _contents.Clear();
    }

    private void SlideContent(SlideEvent slide) => _contents[slide.Index].Slide(slide.From, slide.To, slide.IsForce);

    private void OnDrag(QVLightningTouch.Direction direction)
    {
        if (direction == QVLightningTouch.Direction.Right)
        {
            _prop.GoPrev();
        }
        else if (direction == QVLightningTouch.Direction.Left)
        {
            _prop.GoNext();
        }
    }
}
