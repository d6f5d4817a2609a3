namespace Shared.UI;

/// <summary>The stack of open popups. It blocks the input behind them and says which is on top.</summary>
public sealed class PopupManager : SingletonComponent<PopupManager>
{
    private readonly List<BasePopup> _popupList = [];
    private readonly Subject<BasePopup?> _onChangeTopPopup = new();

    public required Node _root { get; init; }

    public required Node _inputBlockPanel { get; init; }

    public bool HasPopup => _popupList.Count > 0;

    public BasePopup? Top => HasPopup ? _popupList[^1] : null;

    /// <summary>The top popup after each change of the stack, or null when it has emptied.</summary>
    public Observable<BasePopup?> OnChangeTopPopup => _onChangeTopPopup;

    /// <summary>
    /// Puts a new popup on the stack, for the caller to initialise and show. A missing template is a bug and throws.
    /// </summary>
    public T Create<T>(string path = "")
        where T : BasePopup =>
        TryCreate<T>(path) ?? throw new InvalidOperationException($"There is no template at {TemplatePath<T>(path)}.");

    /// <summary>Like <see cref="Create"/>, but a missing template gives null and leaves the stack as it was.</summary>
    public T? TryCreate<T>(string path = "")
        where T : BasePopup
    {
        if (Templates.Load<T>(TemplatePath<T>(path)) is not { } template)
        {
            return null;
        }

        var popup = template.Instantiate(_root);
        popup.OnHide.Subscribe(_ => Remove(popup)).AddTo(popup);
        _popupList.Add(popup);
        PublishChange();
        return popup;
    }

    public void Remove(BasePopup popup)
    {
        if (_popupList.Remove(popup))
        {
            ReleaseIfEmpty();
            PublishChange();
        }
    }

    /// <summary>Destroys every popup without its hide animation.</summary>
    public void RemoveAll()
    {
        if (!HasPopup)
        {
            return;
        }

        // They die at the end of the frame, when their own removals find nothing left to remove.
        _popupList.ForEach(popup => popup.Node.Destroy());
        _popupList.Clear();
        ReleaseIfEmpty();
        PublishChange();
    }

    /// <summary>Publishes the top popup again, for one whose <c>Init</c> has changed what its listeners go by.</summary>
    public void RepublishTop() => _onChangeTopPopup.OnNext(Top);

    private static string TemplatePath<T>(string path) =>
        $"{ResourcesData.PopupPath}/{(path.Length > 0 ? path : typeof(T).Name)}";

    // The last popup has just gone and the screen behind it is still, so a collection now does not show.
    private void ReleaseIfEmpty()
    {
        if (!HasPopup)
        {
            App.CollectGarbage();
        }
    }

    private void PublishChange()
    {
        _inputBlockPanel.SetActive(HasPopup);
        _onChangeTopPopup.OnNext(Top);
    }
}
