namespace Vantrel.Tools.Driving;

// Starting as a player does, through the loading scene.
public sealed partial class HeadlessGame
{
    private const string AdultAge = "30";

    private readonly List<string> _bootQuestions = [];

    /// <summary>The class names of the dialogs that <see cref="Boot"/> had to answer, in order.</summary>
    public IReadOnlyList<string> BootQuestions => _bootQuestions;

    private static bool IsOnErrorPanel => GlobalUI.I?.ErrorPanel.Node.ActiveSelf ?? false;

    /// <summary>A game that has booted into its current stage.</summary>
    public static HeadlessGame Booted(GameOptions? options = null) => Create(options).Boot();

    /// <summary>Opens the loading scene and leaves the stepping to the caller.</summary>
    public void OpenLoadingScene() => Scenes.Load(GlobalSceneName.Loading).Forget();

    /// <summary>Boots until the in-game scene has loaded, agreeing to whatever is asked on the way.</summary>
    public HeadlessGame Boot() => DisposingOnFailure(() =>
    {
        if (!TryBoot())
        {
            throw new InvalidOperationException($"The boot ended on the error panel: {GlobalUI.Required.ErrorPanel._desc.Text}");
        }
    });

    /// <summary>Like <see cref="Boot"/>, but false when the boot ends on the error panel.</summary>
    public bool TryBoot()
    {
        OpenLoadingScene();
        WaitFor(() =>
        {
            Agree();
            return Scenes.CurrentName == GlobalSceneName.InGame || IsOnErrorPanel;
        });
        return !IsOnErrorPanel;
    }

    private void Agree()
    {
        if (PlatformServices.Current.Overlays.Current is Sheet consentForm)
        {
            NoteQuestion(nameof(Sheet));
            consentForm.Confirm();
        }
        else if (GlobalUI.I?.PrivacySetting._root.GetInChildren<BasePopup>() is { _closeBtn: { } close } popup)
        {
            NoteQuestion(popup.GetType().Name);
            if (close.IsReachable())
            {
                this.Click(close);
            }
            else if (!close.Interactable)
            {
                FillIn(popup);
            }
        }
    }

    private void FillIn(BasePopup popup)
    {
        if (popup is AgeVerificationPopup { _inputField: { Text: "" } age } question && age.IsReachable())
        {
            this.TypeInto(age, AdultAge);

            // The entry counts once the field is left.
            this.Tap(question._desc.RectNode);
        }
        else if (popup is DoNotSellPopup { _toggle: { IsOn: false } sharing } && sharing.IsReachable())
        {
            this.Click(sharing);
        }
    }

    private void NoteQuestion(string name)
    {
        if (!_bootQuestions.Contains(name))
        {
            _bootQuestions.Add(name);
        }
    }
}
