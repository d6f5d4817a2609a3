/*
 * Joins three tab buttons to three panels by way of the model. A selected button changes the
 * model's page, and the model's event then switches the panels, so the buttons never touch a panel
 * themselves.
 */
namespace UISample;

/// <summary>Three tabs, each of which shows its own panel.</summary>
public sealed class TabSceneVM : SceneVM<TabSceneVM, TabSceneModel>
{
    public required BaseTabBtn _tab01Btn { get; init; }

    public required BaseTabBtn _tab02Btn { get; init; }

    public required BaseTabBtn _tab03Btn { get; init; }

    public required Node _panel01 { get; init; }

    public required Node _panel02 { get; init; }

    public required Node _panel03 { get; init; }

    private (PanelType Type, BaseTabBtn Button, Node Panel)[] Tabs =>
    [
        (PanelType.Tab_01, _tab01Btn, _panel01),
        (PanelType.Tab_02, _tab02Btn, _panel02),
        (PanelType.Tab_03, _tab03Btn, _panel03),
    ];

    public override Task InitAsync(TabSceneModel prop)
    {
        // The tab that starts selected must match the panel that the template leaves visible: the
        // model's subject replays nothing, so no panel is switched until a tab is selected.
        foreach (var tab in Tabs)
        {
            tab.Button.Init(tab.Type == PanelType.Tab_01, tab.Type.ToString());
        }

        return base.InitAsync(prop);
    }

    protected override void Bind()
    {
        base.Bind();
        _prop.OnChangeShopGroup.Subscribe(ChangePanel).AddTo(this);
    }

    protected override void SetEvent()
    {
        base.SetEvent();
        foreach (var tab in Tabs)
        {
            tab.Button.OnSelect.Subscribe(_ => _prop.ChangePanelType(tab.Type)).AddTo(this);
        }
    }

    private void ChangePanel(PanelType type)
    {
        // Tab_02, for example, turns the second panel on and the other two off.
        foreach (var tab in Tabs)
        {
            tab.Panel.SetActive(tab.Type == type);
        }
    }
}
