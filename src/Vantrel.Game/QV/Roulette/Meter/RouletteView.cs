namespace QV.Roulette;

/// <summary>A half dial of multipliers, with an arrow that sweeps to and fro until it is stopped.</summary>
public sealed class RouletteView : Component
{
    private const float HalfTurn = 180f;
    private const float DegreesPerPercent = HalfTurn / 100f;
    private const float LabelInset = 1.4f;

    private readonly Subject<int> _onUpdateBonusRate = new();
    private int _bonusRateIndex = -1;
    private bool _activeArrowMove = true;
    private float _arrowRate = HalfTurn / 2f;

    /// <summary>A half disc that fills from its left end, with a child "On".</summary>
    public required Template<Image> _rateCellObj { get; init; }

    public required Template<Label> _textMagnificationObj { get; init; }

    public required RectNode _cellParentTrn { get; init; }

    public required RectNode _bonusRouletteParentTrn { get; init; }

    public required RectNode _arrowTrn { get; init; }

    public required IReadOnlyList<ArrowRateValue> _magnifyRateList { get; init; }

    public IReadOnlyList<Color> _colorList { get; init; } =
        [Color.Hex(0x9E55E9), Color.Hex(0x00C1EA), Color.Hex(0xD72121), Color.Hex(0xA6EA00), Color.Hex(0x9E55E9)];

    /// <summary>The multiplier of each wedge that the arrow enters.</summary>
    public Observable<int> OnUpdateBonusRate => _onUpdateBonusRate;

    public void Init()
    {
        Create();
        Observable.EveryUpdate()
            .Where(_ => _activeArrowMove)
            .Subscribe(_ =>
            {
                _arrowRate += Clock.DeltaTime * HalfTurn;
                UpdateArrow();
            })
            .AddTo(this);
    }

    /// <summary>Returns the multiplier that the arrow stops on.</summary>
    public int StopArrow()
    {
        UpdateArrow();
        _activeArrowMove = false;
        return _magnifyRateList[_bonusRateIndex]._magnifyRate;
    }

    private void Create()
    {
        foreach (var (index, wedge) in _magnifyRateList.Index())
        {
            // Every wedge starts at the left end, so the earlier and shorter ones must lie on top.
            var cell = _rateCellObj.Instantiate(_cellParentTrn);
            cell.Node.MoveToFirstSibling();
            cell.Color = _colorList[index % _colorList.Count];
            wedge._cell = cell.Node;
            wedge._cellOn = cell.Node.Find("On")!.Require<Image>();
            cell.FillAmount = wedge._cellOn.FillAmount = GetEndAngle(index) / (2f * HalfTurn);

            var middle = HalfTurn - GetEndAngle(index) + (wedge._rate * DegreesPerPercent / 2f);
            var (sin, cos) = MathF.SinCos(middle * Maths.DegreesToRadians);
            var radius = cell.RectNode.Width / 2f / LabelInset;
            var label = _textMagnificationObj.Instantiate(_bonusRouletteParentTrn);
            label.Text = $"x{wedge._magnifyRate}";
            label.RectNode.At(radius * cos, (radius * sin) - (_bonusRouletteParentTrn.Height / 2f));
        }
    }

    /// <summary>Degrees from the left end to the far edge of a wedge.</summary>
    private float GetEndAngle(int index) => _magnifyRateList.Take(index + 1).Sum(wedge => wedge._rate) * DegreesPerPercent;

    private void UpdateArrow()
    {
        var angle = MathF.Abs((_arrowRate % (2f * HalfTurn)) - HalfTurn);
        _arrowTrn.Turned((HalfTurn / 2f) - angle);

        var current = Enumerable.Range(0, _magnifyRateList.Count).FirstOrDefault(index => angle <= GetEndAngle(index));
        if (current == _bonusRateIndex)
        {
            return;
        }

        _bonusRateIndex = current;
        _onUpdateBonusRate.OnNext(_magnifyRateList[current]._magnifyRate);
        foreach (var (index, wedge) in _magnifyRateList.Index())
        {
            wedge._cellOn?.Node.SetActive(index == current);
        }
    }
}
