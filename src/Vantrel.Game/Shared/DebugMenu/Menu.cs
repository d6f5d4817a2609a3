namespace DebugMenu;

/// <summary>A page of the debug menu, or the menu of pages itself.</summary>
public class Menu : Component
{
    public const string ListPath = ListView.TemplateFolder + "/List";

    protected ListView? list;

    /// <summary>The parent of this menu's lists.</summary>
    public Node? Root { get; set; }

    public string Title { get; protected set; } = "";

    /// <summary>Opens a list of this menu's items, above any that are open.</summary>
    public virtual void Show()
    {
    }

    public virtual void Hide() => list.OrNull()?.Remove();

    protected virtual ListView CreateList()
    {
        list = Templates.Load<ListView>(ListPath)!.Instantiate(Root);
        list.Node.Name = GetType().Name + "List";
        list._title.Text = Title;
        return list;
    }

    protected virtual void CloseDebugMenu() => MessageBroker.Publish(new DebugMenuCloseMessage());
}
