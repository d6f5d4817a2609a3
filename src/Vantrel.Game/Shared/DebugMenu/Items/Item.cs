namespace DebugMenu;

/// <summary>A row of a debug list: a title and a button.</summary>
public class Item : Component
{
    public required Label _title { get; init; }

    public required Button _btn { get; init; }

    public string Title => _title.Text;

    public virtual void Init(string title, Action? callback)
    {
        SetTitle(title);
        _btn.Interactable = callback != null;
        _btn.OnClick.DefendChattering().Subscribe(_ => callback?.Invoke()).AddTo(this);
    }

    /// <summary>White, unless a colour is given.</summary>
    public void SetTitle(string text, Color? color = null) => (_title.Text, _title.Color) = (text, color ?? Color.White);
}
