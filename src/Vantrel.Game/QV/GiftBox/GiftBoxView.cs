/*
 * Dresses a small gift box in its colour and plays the named states of the animator that
 * GiftBoxTemplate builds for it. LoginBonusCell calls Init first, for the sprites and the starting
 * pose, and PlayOpenAnim once the day is collected.
 */
namespace QV.GiftBox;

/// <summary>The small gift box of a day in the login bonus.</summary>
public sealed class GiftBoxView : Component
{
    /// <summary>
    /// The template registers its animator states under these same constants.
    /// </summary>
    internal const string CloseState = "Close";
    internal const string OpenState = "Open";
    internal const string OpenedState = "Opened";
    internal const string JumpState = "Jump";

    public enum State
    {
        Close,
        Open,
        Jump,
    }

    public required Animator _anim { get; init; }

    public required Image _openTop { get; init; }

    public required Image _openBtm { get; init; }

    public required Image _close { get; init; }

    public required RectNode _itemRoot { get; init; }

    /// <summary>Where the contents go. It is hidden until the box opens.</summary>
    public RectNode ItemRoot => _itemRoot;

    public void Init(PresentBoxType type, State state)
    {
        GiftBoxUtil.SetSprites(type, _openTop, _openBtm, _close);
        // State.Open goes straight to the finished pose of OpenedState; the opening itself plays
        // only through PlayOpenAnim.
        _anim.Play(state switch
        {
            State.Jump => JumpState,
            State.Open => OpenedState,
            _ => CloseState,
        });
    }

    public void PlayOpenAnim(Action? onComplete = null) => _anim.Play(OpenState, onComplete);

    public void PlayOpenedAnim(Action? onComplete = null) => _anim.Play(OpenedState, onComplete);

    public void PlayJumpAnim(Action? onComplete = null) => _anim.Play(JumpState, onComplete);
}
