namespace Vantrel.Engine;

/// <summary>The keys pressed and the text typed since the last frame.</summary>
public sealed class KeyboardState
{
    private List<Keystroke> _pending = [];

    /// <summary>In the order in which they came: a slow frame may hold several.</summary>
    internal List<Keystroke> Strokes { get; private set; } = [];

    public bool WasPressed(Key key) => Strokes.Contains(new Keystroke(key));

    public void Press(Key key) => _pending.Add(new Keystroke(key));

    public void Type(string text) => _pending.Add(new Keystroke(Key: null, text));

    internal void BeginFrame()
    {
        (Strokes, _pending) = (_pending, Strokes);
        _pending.Clear();
    }
}
