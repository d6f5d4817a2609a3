/*
 * Shows and hides a tutorial cursor and a message box purely in answer to broadcast messages, so
 * senders need no reference to it. The subscriptions are tied to this component and end with it.
 */
namespace Vantrel.InGame;

/// <summary>A plain tutorial cursor and text box, for a scene that has a board but no HUD.</summary>
public sealed class TutorialUIVM : VM<TutorialUIModel>
{
    public required RectNode _cursor { get; init; }

    public required Node _tutorialMessageParent { get; init; }

    public required Label _tutorialMessageText { get; init; }

    protected override void SetEvent()
    {
        MessageBroker.Receive<ShowTutorialCursorMessage>().Subscribe(message => ShowCursor(message.ScreenPosition)).AddTo(this);
        MessageBroker.Receive<DisableTutorialCursorMessage>().Subscribe(_ => DisableCursor()).AddTo(this);
        MessageBroker.Receive<TutorialMessageActivationMessage>().Subscribe(ShowTutorialMessage).AddTo(this);
    }

    private void ShowCursor(Vector2 screenPosition)
    {
        // The screen position is converted into the parent's space, so without a RectNode parent
        // the request is ignored.
        if (Node.Parent is RectNode parent)
        {
            _cursor.LocalPosition = new Vector3(parent.ScreenToLocal(screenPosition), 0f);
            _cursor.SetActive(true);
        }
    }

    private void DisableCursor() => _cursor.SetActive(false);

    /// <summary>
    /// The text is replaced on hiding too, and a null message empties it.
    /// </summary>
    private void ShowTutorialMessage(TutorialMessageActivationMessage message)
    {
        _tutorialMessageParent.SetActive(message.IsActive);
        _tutorialMessageText.Text = message.Message ?? "";
    }
}
