/*
 * Places a pulsing finger at a screen position and shows the tutorial text, both driven by
 * messages that SetEvent subscribes to. Init calls EnsureContainerTutorialReferences, which fills
 * in missing nodes from GuideTemplates and leaves cursor and text hidden. Showing the cursor also
 * hides the text, so a text meant to go with it has to be activated afterwards.
 */
namespace Vantrel.InGame;

// The finger that points at the container to tap.
public sealed partial class InGameUIVM
{
    private Tween? _containerTutorialCursorLoop;

    public RectNode? _containerTutorialCursor { get; set; }

    public Node? _containerTutorialMessageParent { get; set; }

    public Label? _containerTutorialMessageText { get; set; }

    public Sprite? _containerTutorialCursorSprite { get; init; }

    public float _containerTutorialPressScale { get; init; } = 0.9f;

    public float _containerTutorialPressDuration { get; init; } = 0.35f;

    public Ease _containerTutorialPressEase { get; init; } = Ease.InOutSine;

    /// <summary>The fingertip, in shares of the cursor's size from its lower left corner.</summary>
    public Vector2 _containerTutorialCursorTipNormalized { get; init; } = new(0.07f, 0.92f);

    private void EnsureContainerTutorialReferences()
    {
        // One missing part replaces all three, supplied ones included, so cursor and message then
        // come from the same template.
        var isSupplied = _containerTutorialCursor is not null
            && _containerTutorialMessageParent is not null
            && _containerTutorialMessageText is not null;
        if (!isSupplied && CanvasNode is { } canvas)
        {
            (_containerTutorialCursor, _containerTutorialMessageParent, _containerTutorialMessageText) =
                GuideTemplates.ContainerTutorial(canvas);
        }

        if (_containerTutorialCursor is { } cursor)
        {
            var image = cursor.GetInChildren<Image>(includeInactive: true) ?? cursor.Add(new Image());
            image.Sprite = _containerTutorialCursorSprite ?? image.Sprite;
            (image.Color, image.PreserveAspect, image.RaycastTarget) = (Color.White, true, false);
        }

        HideContainerTutorialCursor();
        _containerTutorialMessageParent?.SetActive(false);
    }

    private void ShowContainerTutorialCursor(Vector2 screenPosition)
    {
        if (_containerTutorialCursor is not { Parent: RectNode parent } cursor)
        {
            return;
        }

        _containerTutorialMessageParent?.SetActive(false);
        // Shifts the pivot so that the fingertip lands on the target. For a 100 by 100 cursor with
        // a centred pivot the offset is 100 * (0.5 - 0.07, 0.5 - 0.92) = (43, -42), so right and
        // down.
        var tipOffset = cursor.Rect.Size * (cursor.Pivot - _containerTutorialCursorTipNormalized);
        cursor.LocalPosition = new Vector3(parent.ScreenToLocal(screenPosition) + tipOffset, cursor.LocalPosition.Z);
        cursor.SetActive(true);

        // Puts the scale back to 1 before the new loop, which would otherwise swing from whatever
        // size the last one stopped at.
        StopContainerTutorialCursorLoop();
        _containerTutorialCursorLoop = cursor.TweenScale(_containerTutorialPressScale, _containerTutorialPressDuration)
            .WithEase(_containerTutorialPressEase)
            .WithLoops(Tween.Forever, LoopMode.Yoyo);
    }

    private void HideContainerTutorialCursor()
    {
        StopContainerTutorialCursorLoop();
        _containerTutorialCursor?.SetActive(false);
    }

    private void StopContainerTutorialCursorLoop()
    {
        _containerTutorialCursorLoop?.Kill();
        _containerTutorialCursor?.Scaled(1f);
    }

    private void ShowContainerTutorialMessage(TutorialMessageActivationMessage message)
    {
        _containerTutorialMessageParent?.SetActive(message.IsActive);
        // An empty text changes only the visibility and leaves the last text in place.
        if (!string.IsNullOrEmpty(message.Message))
        {
            _containerTutorialMessageText?.Text = message.Message;
        }
    }
}
