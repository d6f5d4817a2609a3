/*
 * Keeps the chosen page of the tab sample and announces every choice, even of the page already
 * open.
 */
namespace UISample;

/// <summary>The sample of tabs.</summary>
public sealed class TabSceneModel : SceneModel
{
    private readonly Subject<PanelType> _onChangePanelType = new();

    public override string Name => SceneName.Tab;

    public Observable<PanelType> OnChangeShopGroup => _onChangePanelType;

    public PanelType CurrentPanelType { get; private set; } = PanelType.Tab_01;

    public void ChangePanelType(PanelType type)
    {
        CurrentPanelType = type;
        // Sent after the property is set, so a listener that reads it sees the new page.
        _onChangePanelType.OnNext(type);
    }
}
