using System.Text;
using R3;

namespace Vantrel.Engine.UI;

/// <summary>A one-line field. A click starts the editing; Enter, Escape or a press elsewhere ends it.</summary>
public sealed class TextInput : Control
{
    private const float BlinkSeconds = 0.5f;
    private const float CaretWidth = 3f;

    private readonly ReactiveProperty<string> _text = new("");
    private readonly Subject<string> _onEndEdit = new();
    private readonly List<Rune> _characters = [];
    private Image? _caretImage;
    private int _caret;
    private float _idleSeconds;

    public TextInput()
    {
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
        get => _text.Value;
        set
        {
            _characters.Clear();
            _characters.AddRange(value.EnumerateRunes());
            _caret = _characters.Count;
            Publish();
        }
    }

    /// <summary><see cref="Text"/> now and whenever it changes.</summary>
    public Observable<string> OnValueChanged => _text;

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
        var (caret, length) = (_caret, _characters.Count);
        _caret += (keyboard.WasPressed(Key.Right) ? 1 : 0) - (keyboard.WasPressed(Key.Left) ? 1 : 0);
        _caret = keyboard.WasPressed(Key.Home) ? 0 : keyboard.WasPressed(Key.End) ? length : Math.Clamp(_caret, 0, length);
        if (keyboard.WasPressed(Key.Backspace) && _caret > 0)
        {
            _characters.RemoveAt(--_caret);
        }

        if (keyboard.WasPressed(Key.Delete) && _caret < _characters.Count)
        {
            _characters.RemoveAt(_caret);
        }

        Insert(keyboard.TypedText);
        _idleSeconds = _caret == caret ? _idleSeconds + Clock.UnscaledDeltaTime : 0f;
        if (_characters.Count != length || keyboard.TypedText.Length > 0)
        {
            Publish();
        }
    }

    private void Insert(string typed)
    {
        foreach (var character in typed.EnumerateRunes())
        {
            if (_characters.Count < MaxLength && !Rune.IsControl(character) && Accepts?.Invoke(character) != false)
            {
                _characters.Insert(_caret++, character);
            }
        }
    }

    private void Publish()
    {
        Label.Text = string.Concat(_characters);
        Placeholder?.Node.SetActive(_characters.Count == 0);
        _text.Value = Label.Text;
    }

    private void ShowCaret()
    {
        var caret = _caretImage!.RectNode;
        caret.Size(CaretWidth, Label.FontSize).LocalPosition = new Vector3(Label.PointBefore(_caret), 0f);
        caret.SetActive(_idleSeconds % (2f * BlinkSeconds) < BlinkSeconds);
    }

    private void EndEdit()
    {
        if (IsFocused)
        {
            IsFocused = false;
            _caretImage?.Node.SetActive(false);
            _onEndEdit.OnNext(Text);
        }
    }
}
