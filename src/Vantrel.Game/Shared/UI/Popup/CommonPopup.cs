/*
 * Shows a message and picks its buttons from the captions given. OnYes and OnNo only pass the
 * clicks on, so the listener has to call Hide; the close button does that by itself.
 */
namespace Shared.UI;

/// <summary>A message with a close button, or with one or two answers.</summary>
public sealed class CommonPopup : BasePopup
{
    public required Label _title { get; init; }

    public required Label _description { get; init; }

    public required Button _yesBtn { get; init; }

    public required Label _yesTxt { get; init; }

    public required Button _noBtn { get; init; }

    public required Label _noTxt { get; init; }

    public Observable<Unit> OnYes => _yesBtn.OnClick;

    public Observable<Unit> OnNo => _noBtn.OnClick;

    public void Init(string title, string desc, string? yes = null, string? no = null)
    {
        Init();
        _title.Text = title;
        _description.Text = desc;
        _yesTxt.Text = yes ?? "";
        _noTxt.Text = no ?? "";
        // A yes caption replaces the close button. Null is what hides an answer: an empty string
        // still shows its button, without words.
        _closeBtn?.Node.SetActive(yes is null);
        _yesBtn.Node.SetActive(yes is not null);
        _noBtn.Node.SetActive(no is not null);
    }
}
