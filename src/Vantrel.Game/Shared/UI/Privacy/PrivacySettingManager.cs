namespace Shared.UI;

/// <summary>The stack of privacy popups. It lies above the game's own, and works before anything else has loaded.</summary>
public sealed class PrivacySettingManager : Component
{
    public const string TemplateFolder = "Prefabs/PrivacySetting";

    private readonly List<Node> _popupStack = [];

    public required Node _root { get; init; }

    /// <summary>On exactly while a popup is open.</summary>
    public required Node _inputBlockPanel { get; init; }

    public bool HasPopup => _popupStack.Count > 0;

    /// <summary>Stacks a popup made from the named template, or the one named after its class. Null when there is none.</summary>
    public T? Create<T>(string path = "")
        where T : BasePopup
    {
        var name = path.Length > 0 ? path : typeof(T).Name;
        if (Templates.Load<T>($"{TemplateFolder}/{name}")?.Instantiate(_root) is not { } popup)
        {
            return null;
        }

        popup.OnHide.Subscribe(_ => Remove(popup.Node)).AddTo(popup);
        _popupStack.Add(popup.Node);
        _inputBlockPanel.SetActive(true);
        return popup;
    }

    /// <summary>Creates, initialises and shows a popup that needs no arguments.</summary>
    public T? Open<T>()
        where T : BasePopup
    {
        var popup = Create<T>();
        popup?.Init();
        popup?.Show();
        return popup;
    }

    public void RemoveAll()
    {
        foreach (var popup in _popupStack.ToArray())
        {
            popup.Destroy();
            Remove(popup);
        }
    }

    private void Remove(Node popup)
    {
        _popupStack.Remove(popup);
        _inputBlockPanel.SetActive(HasPopup);
    }
}
