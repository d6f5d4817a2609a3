namespace DebugMenu;

/// <summary>A row with a plus and a minus button.</summary>
public sealed class ChangeValueItem : Item
{
    public required Button _plus { get; init; }

    public required Button _minus { get; init; }

    /// <summary>The callback gets true for plus.</summary>
    public void Init(string title, Action<bool> callback)
    {
        Init(title, callback: (Action?)null);
        _plus.OnClick.Subscribe(_ => callback(true)).AddTo(this);
        _minus.OnClick.Subscribe(_ => callback(false)).AddTo(this);
    }
}
