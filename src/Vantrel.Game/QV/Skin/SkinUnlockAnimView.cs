/*
 * Plays the show and hide animations around one skin picture; the close button, wired in Init,
 * works only between them, so a press cannot start the hiding before the show ends, nor start it
 * twice.
 */
namespace QV.Skin;

/// <summary>Celebrates a new skin.</summary>
public sealed class SkinUnlockAnimView : Component
{
    public required Animator _anim { get; init; }

    public required Image _skin { get; init; }

    public required Button _closeBtn { get; init; }

    public void Init() => _closeBtn.SubscribeAsBtn(Hide).AddTo(this);

    public void Show(string iconPath)
    {
        _skin.Sprite = QVResource.Load<Sprite>(iconPath);
        _closeBtn.Interactable = false;
        Node.SetActive(true);
        _anim.Play(BasePopup.SHOW_ANIM_NAME, () => _closeBtn.Interactable = true);
    }

    public void Hide()
    {
        _closeBtn.Interactable = false;
        _anim.Play(BasePopup.HIDE_ANIM_NAME, () => Node.SetActive(false));
    }
}
