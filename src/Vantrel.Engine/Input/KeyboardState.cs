namespace Vantrel.Engine;

/// <summary>The keys pressed and the text typed since the last frame.</summary>
public sealed class KeyboardState
{
    private List<Key> _pressed = [];
    private List<Key> _pendingKeys = [];
    private string _pendingText = "";

    public string TypedText { get; private set; } = "";

    public bool WasPressed(Key key) => _pressed.Contains(key);

    public void Press(Key key) => _pendingKeys.Add(key);

    public void Type(string text) => _pendingText += text;

    internal void BeginFrame()
    {
        (_pressed, _pendingKeys) = (_pendingKeys, _pressed);
        _pendingKeys.Clear();
        TypedText = _pendingText;
        _pendingText = "";
    }
}
