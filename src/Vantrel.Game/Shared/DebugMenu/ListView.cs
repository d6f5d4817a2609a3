namespace DebugMenu;

/// <summary>A scrolling list of debug items, in the order that they were added.</summary>
public sealed class ListView : Component
{
    public const string TemplateFolder = "Prefabs/Debug";

    public required Label _title { get; init; }

    public required ScrollView _scroll { get; init; }

    public Button? _closeBtn { get; init; }

    /// <summary>A button or, without a callback, a plain label.</summary>
    public Item AddItem(string title, Action? callback = null) => Add<Item>(item => item.Init(title, callback));

    public ToggleItem AddItem(string title, Action<bool>? callback, bool isOn, ToggleGroup? group = null) =>
        Add<ToggleItem>(item => item.Init(title, callback, isOn, group));

    public InputFieldItem AddItem(string title, Action<int> callback) => Add<InputFieldItem>(item => item.Init(title, callback));

    public InputTextFieldItem AddItem(string title, Action<string> callback) =>
        Add<InputTextFieldItem>(item => item.Init(title, callback));

    public ChangeValueItem AddChangeValueItem(string title, Action<bool> callback) =>
        Add<ChangeValueItem>(item => item.Init(title, callback));

    public Item AddMenu(string title, Action callback) => AddItem(title, callback);

    /// <summary>Runs an action now, and in every frame for as long as the list is open.</summary>
    public void KeepDrawing(Action draw) => Observable.EveryUpdate().Prepend(Unit.Default).Subscribe(_ => draw()).AddTo(this);

    protected override void OnStart() => _closeBtn?.OnClick.DefendChattering().Subscribe(_ => Node.Destroy()).AddTo(this);

    private T Add<T>(Action<T> init)
        where T : Item
    {
        var item = Templates.Load<T>($"{TemplateFolder}/{typeof(T).Name}")!.Instantiate(_scroll.Content);
        init(item);
        return item;
    }
}
