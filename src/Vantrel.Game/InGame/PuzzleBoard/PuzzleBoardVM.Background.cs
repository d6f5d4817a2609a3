namespace Vantrel.InGame;

// The landscape around the puzzle.
public sealed partial class PuzzleBoardVM
{
    /// <summary>The landscapes that a level can choose by its background id.</summary>
    public IReadOnlyList<Landscape?> _backgroundSprites { get; init; } = [];

    public IReadOnlyList<Color> _backgroundColors { get; init; } = [];

    public LandscapeView? _backgroundImage { get; init; }

    /// <summary>The open ground, which a stage may give a colour of its own.</summary>
    public MeshRenderer? _backgroundColorImage { get; init; }

    public Props.ChickenYard? _chickenYard { get; init; }

    private void ApplyBackground()
    {
        if (_backgroundImage is not null)
        {
            _backgroundImage.Show(_backgroundSprites.ElementAtOrDefault(_prop.BackgroundId) ?? _backgroundImage.Landscape);
        }

        string code = _prop.BackgroundColor.Trim();
        if (_backgroundColorImage is not null && Color.TryParse(code.StartsWith('#') ? code : "#" + code, out var color))
        {
            _backgroundColorImage.Tint = _backgroundColors.FirstOrDefault(preset => preset.Pack() == color.Pack(), color);
        }
    }

    /// <summary>Every stage lays its belts differently, so the trees give way to them.</summary>
    private void ClearSceneryFromBelts()
    {
        var paths = _subPieceServers.Select(feeder => feeder._conveyorSpline).Append(_pieceServer.GetConveyorSpline());
        var belts = paths.OfType<Engine.Splines.Spline>().ToList();
        _chickenYard?.SettleBeside(belts);
        foreach (var path in belts)
        {
            _backgroundImage?.ClearAlong(path);
        }
    }
}
