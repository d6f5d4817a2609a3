namespace Vantrel.Engine;

/// <summary>The keys that mean something other than the text they type.</summary>
public enum Key
{
    Backspace,
    Delete,
    Enter,
    Escape,
    Left,
    Right,
    Home,
    End,
}
