namespace Shared.UI.SlideBox;

/// <summary>The five slots of a carousel, counted in slot widths from its centre.</summary>
public static class SlideBoxModel
{
    public const int CENTER = 0;
    public const int NEXT_01 = 1;
    public const int NEXT_02 = 2;
    public const int PREV_01 = -1;
    public const int PREV_02 = -2;
}

/// <summary>The items of a carousel and which of them is in the centre. It wraps round at both ends.</summary>
public class SlideBoxModel<TData> : Model
    where TData : IContentData
{
    private const int SlotCount = 5;

    private readonly ReactiveProperty<int> _dataIndex = new();
    private readonly ReactiveProperty<int> _index = new();
    private readonly Subject<Unit> _onLoad = new();
    private readonly Subject<SlideEvent> _onSlide = new();
    private readonly Subject<TData> _onSelect = new();
    private readonly CountTimer _timer = new();

    /// <summary>The items as supplied.</summary>
    public List<TData> Datas { get; private set; } = [];

    /// <summary>The items as shown: two or three of them are repeated, in whole rounds, to fill the slots.</summary>
    public List<TData> Contents { get; private set; } = [];

    /// <summary>The centred item's place in <see cref="Datas"/>.</summary>
    public ReadOnlyReactiveProperty<int> DataIndex => _dataIndex;

    /// <summary>The centred item's place in <see cref="Contents"/>.</summary>
    public ReadOnlyReactiveProperty<int> Index => _index;

    public Observable<Unit> OnLoad => _onLoad;

    public Observable<SlideEvent> OnSlide => _onSlide;

    public Observable<TData> OnSelect => _onSelect;

    public bool CanSlide => Contents.Count > 1;

    public virtual bool IsAutoSlide => false;

    protected virtual float _auto_slide_inverval => 5f;

    public virtual void Load()
    {
        UpdateData();
        _onLoad.OnNext(Unit.Default);
    }

    public virtual void FireSelectEvent(TData data) => _onSelect.OnNext(data);

    /// <summary>Builds the lists again, but not the views.</summary>
    public void UpdateData()
    {
        Contents = CreateContents();
        if (Contents.Count is 2 or 3)
        {
            // A part round would put two copies of one item side by side at the wrap, and a step there would change nothing.
            var round = Contents.Count;
            for (var i = 0; Contents.Count < SlotCount || Contents.Count % round != 0; i++)
            {
                Contents.Add(Contents[i]);
            }
        }

        Datas = CreateContents();
    }

    public void GoNext() => Step(1);

    public void GoPrev() => Step(-1);

    public void SetIndex(int nextIndex, bool isForce)
    {
        if (nextIndex >= Contents.Count)
        {
            return;
        }

        if (!CanSlide)
        {
            _onSlide.OnNext(new SlideEvent(0, SlideBoxModel.CENTER, SlideBoxModel.CENTER, isForce));
            return;
        }

        if (IsForward(_index.Value, nextIndex))
        {
            ToNext(nextIndex, isForce);
        }
        else
        {
            ToPrev(nextIndex, isForce);
        }

        _index.Value = nextIndex;
        _dataIndex.Value = Math.Max(Datas.FindIndex(data => data.Id == Contents[nextIndex].Id), 0);
    }

    public void StartAutoSlide()
    {
        if (CanSlide && IsAutoSlide)
        {
            _timer.Start(_auto_slide_inverval, GoNext);
        }
    }

    public void StopAutoSlide() => _timer.Dispose();

    public override void Dispose()
    {
        base.Dispose();
        StopAutoSlide();
    }

    /// <summary>Must return a new list each time.</summary>
    protected virtual List<TData> CreateContents() => [];

    private int Wrap(int index) => (index + Contents.Count) % Contents.Count;

    private bool IsForward(int from, int to)
    {
        var last = Contents.Count - 1;
        return (from, to) == (last, 0) || ((from, to) != (0, last) && from < to);
    }

    private void Step(int direction)
    {
        if (CanSlide)
        {
            SetIndex(Wrap(_index.Value + direction), isForce: false);
            StopAutoSlide();
            StartAutoSlide();
        }
    }

    private void ToNext(int centre, bool isForce) => EmitSlides(centre, direction: 1, isForce);

    private void ToPrev(int centre, bool isForce) => EmitSlides(centre, direction: -1, isForce);

    /// <summary>Each content comes from the next slot in the direction of travel; the outermost just appears.</summary>
    private void EmitSlides(int centre, int direction, bool isForce)
    {
        for (var slot = SlideBoxModel.PREV_02; slot <= SlideBoxModel.NEXT_02; slot++)
        {
            var from = Math.Clamp(slot + direction, SlideBoxModel.PREV_02, SlideBoxModel.NEXT_02);
            _onSlide.OnNext(new SlideEvent(Wrap(centre + slot), from, slot, isForce));
        }
    }
}
