using System.Globalization;

namespace Shared.UI;

/// <summary>The panel for what the game cannot go on from: a title, a text and one button.</summary>
public sealed class ErrorPanel : Component
{
    public const string BOOT_SCENE_NAME = GlobalSceneName.Loading;

    private IDisposable? _listener;

    public required Label _title { get; init; }

    public required Label _desc { get; init; }

    public required Button _btn { get; init; }

    public void ShowAppUpdate(Action? onClick) => ShowPanel(ErrorWord.AppUpdate.Title, ErrorWord.AppUpdate.Desc, null, onClick);

    public void ShowNetworkError(int errorType, Action? onClick) =>
        ShowPanel(ErrorWord.NetworkError.Title, WithCode(ErrorWord.NetworkError.Desc, errorType), null, onClick);

    /// <summary>A network error that the game cannot go on from: its button closes the game.</summary>
    public void ShowNetworkFailure(int errorType) =>
        ShowFailure(ErrorWord.NetworkError.Title, WithCode(ErrorWord.NetworkError.Desc, errorType));

    public void ShowMasterDataUpdate(Action? onClick) =>
        ShowPanel(ErrorWord.MasterDataUpdate.Title, ErrorWord.MasterDataUpdate.Desc, null, onClick);

    /// <summary>The game cannot go on without losing the player's progress, so its button closes the game.</summary>
    public void ShowSaveError(SaveFileException error) => ShowFailure("Save Error", error.Message);

    /// <summary>
    /// For what the game cannot go on from. Its button closes the game, and from now on the exit code says that the game
    /// failed, also when the window is closed instead.
    /// </summary>
    public void ShowFailure(string title, string desc)
    {
        App.EndWith(App.FailureExitCode);
        ShowPanel(title, desc, null, () => App.Quit(App.FailureExitCode));
    }

    /// <summary>Without an action, the button starts the game over.</summary>
    public void Show(int errorId, Action? onClick = null) => ShowPanel(
        ErrorWord.Default.Title,
        WithCode(ErrorWord.Default.Desc, errorId),
        null,
        onClick ?? (() => Scenes.Load(BOOT_SCENE_NAME).Forget()));

    /// <param name="yes">Not applied: the template carries the button's caption.</param>
    public void ShowPanel(string title, string desc, string? yes, Action? onYes)
    {
        _title.Text = title;
        _desc.Text = desc;
        _listener?.Dispose();
        _listener = _btn.OnClick.Subscribe(_ =>
        {
            onYes?.Invoke();
            Hide();
        });
        Node.SetActive(true);
    }

    public void Hide() => Node.SetActive(false);

    private static string WithCode(string text, int code) => string.Format(CultureInfo.InvariantCulture, text, code);
}
