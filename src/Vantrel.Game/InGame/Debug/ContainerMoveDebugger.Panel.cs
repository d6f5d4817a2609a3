/*
 * Draws the probe's findings as coloured lines beside the container. OnUpdate calls DrawPanel
 * after each probe; it makes the box on first need, places it by the container's point on the
 * screen and copies the text from Lines into a pool of labels. The pool only grows until OnDisable
 * drops it with the box.
 */
namespace Vantrel.InGame;

public sealed partial class ContainerMoveDebugger
{
    private const float PanelWidth = 300f;
    private const float LineHeight = 16f;
    private const float Padding = 5f;

    private static readonly TextStyle LineStyle = new() { Font = Font.Regular, Size = 12f };

    private readonly List<Label> _labels = [];
    private RectNode? _box;

    /// <summary>
    /// The labels belong to the box, so both go together: labels kept past it would count as
    /// finished rows, and DrawPanel would make no new ones.
    /// </summary>
    protected override void OnDisable()
    {
        _box?.Root.Destroy();
        _box = null;
        _labels.Clear();
    }

    /// <summary>
    /// Matches the wording that Lines yields, so a change there must be made here too. Blank spare
    /// labels fall through to white.
    /// </summary>
    private static Color ColorOf(int index, string line) => line switch
    {
        _ when index == 0 => new Color(0f, 1f, 1f, 1f),
        _ when line.Contains("IsMoving: True") => new Color(1f, 0f, 0f, 1f),
        _ when line.Contains("SphereCast Hit: None") => new Color(0f, 1f, 0f, 1f),
        _ => Color.White,
    };

    /// <summary>A box on a canvas of its own, whose units are pixels.</summary>
    private static RectNode CreateBox()
    {
        var canvas = new RectNode(nameof(ContainerMoveDebugger)).SortedAt(UiOrder.Debug);
        var box = canvas.Child("Box").Anchor(Anchor.BottomLeft).Pivot(Anchor.TopLeft);
        box.Image(Color.Black.WithAlpha(0.7f)).Untouchable();
        Scenes.Add(canvas);
        return box;
    }

    private void DrawPanel(ContainerVM container)
    {
        // Without a main camera the point is zero, which counts as shown and puts the box near the
        // lower left corner.
        var point = Camera.Main?.WorldToScreen(Node.Position) ?? Vector3.Zero;
        var isShown = _showGUI && point.Z >= 0f;
        _box ??= CreateBox();
        _box.SetActive(isShown);
        if (!isShown)
        {
            return;
        }

        // Near an edge of the window the box moves in, so that no line is cut off.
        var lines = Lines(container).ToList();
        var height = (lines.Count * LineHeight) + (2f * Padding);
        // Math.Clamp throws when its bounds cross, hence the inner Max: a window 1920 wide lets x
        // reach 1620, one 200 wide holds it at 0.
        var x = Math.Clamp(point.X + _guiOffset.X - Padding, 0f, Math.Max(0f, Screen.Width - PanelWidth));
        // The box hangs down from y, which is measured from the bottom of the window, so y must be
        // at least the height: 12 lines need 12 * 16 + 10 = 202.
        var y = Math.Clamp(point.Y - _guiOffset.Y + Padding, Math.Min(height, Screen.Height), Screen.Height);
        _box.At(x, y).Size(PanelWidth, height);
        while (_labels.Count < lines.Count)
        {
            var row = _box.Child("Line").AlongTop(LineHeight, Padding + (_labels.Count * LineHeight), Padding);
            _labels.Add(row.Label("", LineStyle).Aligned(Anchor.Left));
        }

        // Runs over the labels, not the lines, so that rows left from a longer text are blanked.
        foreach (var (index, label) in _labels.Index())
        {
            label.Text = lines.ElementAtOrDefault(index) ?? "";
            label.Color = ColorOf(index, label.Text);
        }
    }

    private IEnumerable<string> Lines(ContainerVM container)
    {
        var state = container.State.CurrentValue;
        yield return $"--- {Node.Name} ---";
        yield return $"State: {state}";
        yield return $"IsMoving: {container.IsMoving}";
        yield return "CanPickUp: " + (state < ContainerState.MovingToEdge ? "Waiting" : NotAvailable);
        yield return $"Forward(world): {Format(Node.Forward, "F2")}";
        yield return $"SphereCast Dir(world): {Format(Node.Forward, "F2")}";
        yield return $"SphereCast Distance: {ResolveSphereCastDistance():F2}";
        yield return "Collider Center: " + (_collision == null ? NotAvailable : Format(_collision.Bounds.Center, "F3"));
        yield return $"SphereCast Hit: {_lastHitObjectName}";
        yield return $"Hit Count (raw): {_lastRawHitDetails.Count}";
        yield return $"MovePath Points: {container.DebugMovePathPoints.Count}";
        yield return $"MovePath End: {GetMovePathEndPointText()}";
        if (!_showRawHitDetails)
        {
            yield break;
        }

        // With 11 details and a limit of 8, eight lines are followed by "... +3 more". A negative
        // limit counts as 0.
        var limit = Math.Max(0, _maxRawHitDetails);
        yield return "--- RawHits ---";
        foreach (var line in _lastRawHitDetails.Take(limit))
        {
            yield return line;
        }

        if (_lastRawHitDetails.Count > limit)
        {
            yield return $"... +{_lastRawHitDetails.Count - limit} more";
        }
    }
}
