namespace Vantrel.Engine;

/// <summary>A key that was pressed, or else some text that was typed.</summary>
internal readonly record struct Keystroke(Key? Key, string Text = "");
