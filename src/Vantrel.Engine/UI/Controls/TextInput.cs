/*
 * Edits a line of text as a list of runes with a caret index from 0 to the list's count, and
 * mirrors it into a Label. An accepted click leads to Focus; from then on OnUpdate applies each
 * frame's strokes, places the caret and checks whether the edit is over. EndEdit drops the focus,
 * hides the caret and sends the text to OnEndEdit, also when the field is disabled.
 */
using System.Text;
using R3;

namespace Vantrel.Engine.UI;

/// <summary>A one-line field. A click starts the editing; Enter, Escape or a press elsewhere ends it.</summary>
public sealed class TextInput : Control
{
    private const float BlinkSeconds = 0.5f;
    private const float CaretWidth = 3f;

    private readonly Subject<string> _onEndEdit = new();
    /// <summary>
    /// Runes rather than chars, so that a character stored as two chars still counts as one for the
    /// caret, Backspace and MaxLength.
    /// </summary>
    private readonly List<Rune> _characters = [];
    private Image? _caretImage;
    private int _caret;
    private float _idleSeconds;

    public TextInput()
    {
        // The same as the resting tint in Control, so a press does not darken the field.
        PressedTint = Color.White;
    }

    public required Label Label { get; init; }

    /// <summary>Shown while the field is empty.</summary>
    public Label? Placeholder { get; init; }

    /// <summary>The most characters that can be typed.</summary>
    public int MaxLength { get; set; } = 200;

    /// <summary>Which characters can be typed; unset, all that print.</summary>
    public Predicate<Rune>? Accepts { get; set; }

    public bool IsFocused { get; private set; }

    public string Text
    {
        get => string.Concat(_characters);
        // Puts the caret at the end and applies neither MaxLength nor Accepts; only Insert checks
        // those.
        set
        {
            _characters.Clear();
            _characters.AddRange(value.EnumerateRunes());
            _caret = _characters.Count;
            Publish();
        }
    }

    public Observable<string> OnEndEdit => _onEndEdit;

    /// <summary>A value for <see cref="Accepts"/>.</summary>
    public static bool Digits(Rune character) => character.Value is >= '0' and <= '9';

    public void Focus()
    {
        IsFocused = true;
        _caret = _characters.Count;
        _idleSeconds = 0f;
    }

    protected override void OnClicked() => Focus();

    protected override void OnCreate()
    {
        Label.RichText = false;
        _caretImage = Label.Node.Child("Caret").Hidden().Image(Label.Color).Untouchable();
        Publish();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        EndEdit();
    }

    protected override void OnUpdate()
    {
        if (!IsFocused)
        {
            return;
        }

        var keyboard = Host.Current.Keyboard;
        // Runs before the checks for the end, so text typed in the same frame as Enter is part of
        // what OnEndEdit sends.
        Edit(keyboard);
        ShowCaret();
        var pressedElsewhere = Pointer.WasPressed && !RectNode.Contains(Pointer.Position);
        if (pressedElsewhere || keyboard.WasPressed(Key.Enter) || keyboard.WasPressed(Key.Escape) || !Interactable)
        {
            EndEdit();
        }
    }

    private void Edit(KeyboardState keyboard)
    {
        if (keyboard.Strokes.Count == 0)
        {
            _idleSeconds += Clock.UnscaledDeltaTime;
            return;
        }

        foreach (var (key, text) in keyboard.Strokes)
        {
            Apply(key);
            Insert(text);
        }

        _idleSeconds = 0f;
        Publish();
    }

    private void Apply(Key? key)
    {
        switch (key)
        {
            case Key.Left when _caret > 0:
                _caret--;
                break;
            case Key.Right when _caret < _characters.Count:
                _caret++;
                break;
            case Key.Home:
                _caret = 0;
                break;
            case Key.End:
                _caret = _characters.Count;
                break;
            case Key.Backspace when _caret > 0:
                // Steps back first: with the caret at 3, the rune at index 2 goes and the caret
                // stays at 2.
                _characters.RemoveAt(--_caret);
                break;
            case Key.Delete when _caret < _characters.Count:
                _characters.RemoveAt(_caret);
                break;
        }
    }

    private void Insert(string typed)
    {
        foreach (var character in typed.EnumerateRunes())
        {
            // With Accepts unset the last test is null != false, which is true.
            if (_characters.Count < MaxLength && !Rune.IsControl(character) && Accepts?.Invoke(character) != false)
            {
                _characters.Insert(_caret++, character);
            }
        }
    }

    private void Publish()
    {
        Label.Text = Text;
        Placeholder?.Node.SetActive(_characters.Count == 0);
    }

    private void ShowCaret()
    {
        var caret = _caretImage!.RectNode;
        caret.Size(CaretWidth, Label.FontSize).LocalPosition = new Vector3(Label.PointBefore(_caret), 0f);
        // Idle for 0.3 seconds the caret shows, at 0.7 it is hidden, at 1.2 it shows again. A
        // stroke restarts the count, which keeps it visible during typing.
        caret.SetActive(_idleSeconds % (2f * BlinkSeconds) < BlinkSeconds);
    }

    private void EndEdit()
    {
        if (IsFocused)
        {
            // Cleared before the event, so a subscriber that disables the field does not set off a
            // second one.
            IsFocused = false;
            _caretImage?.Node.SetActive(false);
            _onEndEdit.OnNext(Text);
        }
    }
}
