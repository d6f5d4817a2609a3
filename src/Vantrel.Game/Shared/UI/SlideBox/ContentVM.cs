/*
 * Moves one page between slots and keeps IsPlaying true while an animated move runs, which
 * SlideBoxVM checks before it accepts a button or a drag. Slide either places the page at once or
 * plays a sequence, and calls the start and complete hooks in both cases.
 */
namespace Shared.UI.SlideBox;

/// <summary>One page of a carousel, which moves and scales itself between the slots.</summary>
public abstract class ContentVM<TData> : Component
    where TData : IContentData
{
    protected TData? _data;

    private Action? _onClick;
    private Sequence? _seq;

    public required RectNode _rt { get; init; }

    public BaseButton? _btn { get; init; }

    /// <summary>The width of a slot.</summary>
    public float _size { get; init; }

    public float _noCenterScale { get; init; } = 0.8f;

    public float _duration { get; init; } = 0.3f;

    public bool IsPlaying { get; private set; }

    public virtual void SetData(TData data, Action? onClick) => (_data, _onClick) = (data, onClick);

    public virtual void Slide(int from, int to, bool isForce)
    {
        // Ends the earlier move first, so that two sequences do not pull at the same node.
        Stop();
        var isToCenter = to == SlideBoxModel.CENTER;
        // The from slot is ignored here, and both hooks have run before Slide returns.
        if (isForce)
        {
            PutInSlot(to);
            OnStartSlide(isToCenter);
            OnCompleteSlide(isToCenter);
            return;
        }

        IsPlaying = true;
        // With a size of 600 and the default scale, a slide from 1 to 0 starts at x 600 and scale
        // 0.8 and ends at x 0 and scale 1.
        _seq = new Sequence()
            .OnStart(() => OnStartSlide(isToCenter))
            .AppendCallback(() => PutInSlot(from))
            .Append(_rt.TweenAnchoredX(_size * to, _duration))
            .Join(_rt.TweenScale(ScaleIn(to), _duration))
            .OnComplete(() => OnCompleteSlide(isToCenter))
            .OnComplete(() => IsPlaying = false)
            .TiedTo(this)
            .Play();
    }

    /// <summary>Finishes a running move at once.</summary>
    public void Stop()
    {
        _seq?.Complete();
        _seq = null;
        IsPlaying = false;
    }

    /// <summary>
    /// The callback is looked up at each press, so SetData may come later or replace it.
    /// </summary>
    protected override void OnCreate() => _btn?.OnClick.Subscribe(_ => _onClick?.Invoke()).AddTo(this);

    protected virtual void OnStartSlide(bool isCenter)
    {
    }

    protected virtual void OnCompleteSlide(bool isCenter)
    {
    }

    private float ScaleIn(int slot) => slot == SlideBoxModel.CENTER ? 1f : _noCenterScale;

    private void PutInSlot(int slot) => _rt.At(_size * slot, _rt.AnchoredPosition.Y).Scaled(ScaleIn(slot));
}
