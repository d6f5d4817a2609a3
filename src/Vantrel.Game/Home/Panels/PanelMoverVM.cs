namespace Vantrel.Home;

/// <summary>The strip of panels, which slides to the one chosen.</summary>
public sealed class PanelMoverVM : VM<PanelMoverModel>
{
    private const float SlideSeconds = 0.3f;

    private float _panelWidth;
    private Tween? _tween;

    /// <summary>The strip. It is as wide as one panel; the others lie beyond its edges.</summary>
    public required RectNode _root { get; init; }

    public required IReadOnlyList<PanelMoveData> _panels { get; init; }

    public override void Init(PanelMoverModel prop)
    {
        AdjustContentsSizeAndPosition(prop.Types);
        base.Init(prop);
    }

    public void ChangePanel(int index, bool withTween)
    {
        var target = -_panelWidth * index;
        _tween?.Kill();
        var slides = withTween && !Maths.Approximately(_root.AnchoredPosition.X, target);
        _prop.SetTweenPlaying(slides);
        if (slides)
        {
            _tween = _root.TweenAnchoredX(target, SlideSeconds)
                .WithEase(Ease.OutCubic)
                .OnComplete(() => _prop.SetTweenPlaying(false));
        }
        else
        {
            _root.At(target, _root.AnchoredPosition.Y);
        }
    }

    protected override void Bind()
    {
        ChangePanel(_prop.CurrentIndex.CurrentValue, withTween: false);

        // Also during a slide, or the strip would come to rest on another panel than the footer shows.
        _prop.CurrentIndex.Skip(1).Subscribe(index => ChangePanel(index, withTween: true)).AddTo(this);
        _prop.CurrentType.Pairwise()
            .Subscribe(turn =>
            {
                MessageBroker.Publish(new PanelHideMessage(turn.Previous));
                MessageBroker.Publish(new PanelShowMessage(turn.Current));
            })
            .AddTo(this);
    }

    protected override void OnLateUpdate()
    {
        var wasResized = HasModel && _root.Width != _panelWidth;
        if (wasResized)
        {
            AdjustContentsSizeAndPosition(_prop.Types);
            ChangePanel(_prop.CurrentIndex.CurrentValue, withTween: false);
        }
    }

    private void AdjustContentsSizeAndPosition(IReadOnlyList<PanelType> types)
    {
        _panelWidth = _root.Width;
        foreach (var (type, panel) in _panels)
        {
            var index = types.ToList().LastIndexOf(type);
            panel.SetActive(index >= 0);
            panel.Width = _panelWidth;
            panel.At(_panelWidth * index, panel.AnchoredPosition.Y);
        }
    }

    /// <summary>A panel's type and its node in the strip.</summary>
    public sealed record PanelMoveData(PanelType Type, RectNode Root);
}
