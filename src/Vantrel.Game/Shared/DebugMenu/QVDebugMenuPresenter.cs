namespace DebugMenu;

/// <summary>The button that opens the debug menu, and the list of its pages. It outlives scene changes.</summary>
public sealed class QVDebugMenuPresenter : Menu
{
    private readonly List<Menu> _menus = [];

    public required Node _root { get; init; }

    public required Button _btn { get; init; }

    public IReadOnlyList<Menu> Menus => _menus;

    public T AddMenu<T>()
        where T : Menu, new()
    {
        var menu = Node.Add<T>();
        _menus.Add(menu);
        return menu;
    }

    public override void Show()
    {
        var entries = CreateList();
        foreach (var menu in _menus)
        {
            menu.Root = _root;
            entries.AddMenu(menu.Title, menu.Show);
        }
    }

    protected override void OnCreate() => Title = "Debug";

    protected override void OnStart()
    {
        Scenes.Keep(Node);
        Root = _root;
        AddMenu<InGame>();
        AddMenu<Inventory>();
        AddMenu<ManualTimeMenu>();
        AddMenu<Ad>();
        AddMenu<MasterData>();
        AddMenu<ErrorTest>();
        AddMenu<Setting>();
        AddMenu<LoginBonus>();
        AddMenu<Mission>();
        AddMenu<Skin>();


        // The pages read the save, which is not there in the first frames or when it could not be opened.
        _btn.OnClick.Where(_ => DBModel.I.IsInitialize).DefendChattering().Subscribe(_ => Show()).AddTo(this);
        MessageBroker.Receive<DebugMenuCloseMessage>()
            .Subscribe(_ => _root.GetAllInChildren<ListView>().ForEach(open => open.Node.Destroy()))
            .AddTo(this);
    }
}
