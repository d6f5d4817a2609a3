/*
 * Turns a click on its button into the id it was given, and shows a mark while that id is the
 * equipped one. Init must come first, since clicks and updates both use the stored id.
 */
namespace Vantrel.Home;

/// <summary>An icon or a frame to choose from.</summary>
public sealed class ProfileItemView : Component
{
    private int _itemId;

    public required Button _btn { get; init; }

    public required Image _img { get; init; }

    public required Image _equipImg { get; init; }

    public Observable<int> OnClick => _btn.OnClick.Select(_ => _itemId);

    public void Init(int itemId, string imgPath, bool isEquip)
    {
        _itemId = itemId;
        _img.Sprite = QVResource.Load<Sprite>(imgPath);
        _equipImg.Enabled = isEquip;
    }

    public void OnUpdateEquip(int equipIconId) => _equipImg.Enabled = equipIconId == _itemId;
}
