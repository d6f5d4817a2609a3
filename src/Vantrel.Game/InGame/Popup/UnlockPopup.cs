namespace Vantrel.InGame;

/// <summary>Introduces something new to the player. Its close button is its only one, and claims as it closes.</summary>
public abstract class UnlockPopup : BasePopup
{
    public required Label _title { get; init; }

    public required Label _description { get; init; }

    public required Image _img { get; init; }

    public Observable<Unit> OnClaim => _closeBtn?.OnClick ?? Observable.Never<Unit>();

    protected void Present(string title, string description, string? spritePath)
    {
        _title.Text = title;
        _description.Text = description;
        _img.ShowOrHide(spritePath is null ? null : QVResource.Load<Sprite>(spritePath));
        Init();
    }
}
