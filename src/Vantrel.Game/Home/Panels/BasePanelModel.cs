namespace Vantrel.Home;

/// <summary>The model of one page of the home screen.</summary>
public class BasePanelModel(PanelType type) : Model
{
    private readonly Subject<Unit> _onLoad = new();
    private bool _isLoad;

    public virtual PanelType Type => type;

    public bool IsUnlock { get; set; } = true;

    public Observable<Unit> OnLoad => _onLoad;

    /// <summary>Publishes <see cref="OnLoad"/>, the first time only.</summary>
    public virtual void Load()
    {
        if (!_isLoad)
        {
            _isLoad = true;
            _onLoad.OnNext(Unit.Default);
        }
    }

    public void Reload()
    {
        _isLoad = false;
        Load();
    }
}
