/*
 * Edits a ProfileModel through a name field and two tabs of pictures. Init creates the items and
 * loads the stored profile; SetEvent connects the controls. Each choice goes through a Change
 * method, which writes the model first and then redraws, so the two stay in step. Nothing is
 * written to ProfileService until OnClose fires, which saves name, icon and frame together.
 */
namespace Vantrel.Home;

/// <summary>Lets the player choose a name, an icon and a frame. Closing it saves them.</summary>
public sealed class ProfilePopup : BasePopup
{
    private readonly List<ProfileItemView> _icons = [];
    private readonly List<ProfileItemView> _frames = [];
    private ProfileModel _prop = null!;

    public enum TabType
    {
        Icon,
        Frame,
    }

    public required TextInput _nameInput { get; init; }

    public required Image _currentIcon { get; init; }

    public required Image _currentFrame { get; init; }

    public required BaseTabBtn _iconTabBtn { get; init; }

    public required BaseTabBtn _frameTabBtn { get; init; }

    public required RectNode _iconRoot { get; init; }

    public required Template<ProfileItemView> _iconPrefab { get; init; }

    public required RectNode _frameRoot { get; init; }

    public required Template<ProfileItemView> _framePrefab { get; init; }

    public required Node _iconContentRoot { get; init; }

    public required Node _frameContentRoot { get; init; }

    public required ScrollView _iconScrollRect { get; init; }

    public required ScrollView _frameScrollRect { get; init; }

    public void Init(ProfileModel model)
    {
        _prop = model;
        _iconTabBtn.Init(true);
        _frameTabBtn.Init(false);
        ChangeTab(TabType.Icon);
        // AddRange runs the iterator to its end, so the items exist before ChangeIcon and
        // ChangeFrame below mark the equipped ones. The lists are not cleared first, so a second
        // Init on the same popup would add the items again.
        _icons.AddRange(CreateItems(_iconPrefab, _iconRoot, ProfileModel.ICON_COUNT, SpritePath.ProfileIcon, ChangeIcon));
        _frames.AddRange(CreateItems(_framePrefab, _frameRoot, ProfileModel.FRAME_COUNT, SpritePath.ProfileFrame, ChangeFrame));

        // Every opening starts from what is stored.
        ChangeName(ProfileService.I.Name);
        ChangeIcon(ProfileService.I.IconId);
        ChangeFrame(ProfileService.I.FrameId);
        Init();
    }

    protected override void SetEvent()
    {
        base.SetEvent();
        _iconTabBtn.OnSelect.Subscribe(_ => ChangeTab(TabType.Icon)).AddTo(this);
        _frameTabBtn.OnSelect.Subscribe(_ => ChangeTab(TabType.Frame)).AddTo(this);
        _nameInput.OnEndEdit.Subscribe(ChangeName).AddTo(this);
        OnClose.Subscribe(_ => _prop.Save()).AddTo(this);
    }

    private static void SetScrollRectToTop(ScrollView scrollRect) => scrollRect.Offset = 0f;

    /// <summary>
    /// Creates items lazily, one per step of the enumeration. endId itself is left out: 12 gives
    /// the ids 1 to 11.
    /// </summary>
    private static IEnumerable<ProfileItemView> CreateItems(
        Template<ProfileItemView> prefab, RectNode root, int endId, Func<int, string> pathOf, Action<int> onPick)
    {
        for (var id = 1; id < endId; id++)
        {
            var item = prefab.Instantiate(root);
            item.Init(id, pathOf(id), isEquip: false);
            // Tied to the item rather than the popup, so the subscription ends with the item.
            item.OnClick.SubscribeAsBtn(onPick).AddTo(item);
            yield return item;
        }
    }

    private void ChangeTab(TabType tabType)
    {
        _iconContentRoot.SetActive(tabType == TabType.Icon);
        _frameContentRoot.SetActive(tabType == TabType.Frame);
        // Only the page being shown goes back to the top; the other does so when its own tab is
        // chosen.
        SetScrollRectToTop(tabType == TabType.Icon ? _iconScrollRect : _frameScrollRect);
    }

    private void ChangeName(string name)
    {
        _prop.SetName(name);
        // Shows what the model kept, which may differ from what was typed: " Ann " becomes "Ann",
        // and a blank entry brings the previous name back.
        _nameInput.Text = _prop.Name;
    }

    private void ChangeIcon(int iconId)
    {
        _prop.SetIcon(iconId);
        // All the items are told, so that the one chosen before loses its mark.
        _icons.ForEach(item => item.OnUpdateEquip(iconId));
        ChangeCurrentIcon();
    }

    private void ChangeFrame(int frameId)
    {
        _prop.SetFrame(frameId);
        _frames.ForEach(item => item.OnUpdateEquip(frameId));
        ChangeCurrentFrame();
    }

    private void ChangeCurrentIcon() => _currentIcon.Sprite = QVResource.Load<Sprite>(SpritePath.ProfileIcon(_prop.IconId));

    private void ChangeCurrentFrame() => _currentFrame.Sprite = QVResource.Load<Sprite>(SpritePath.ProfileFrame(_prop.FrameId));
}
