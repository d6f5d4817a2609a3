namespace Vantrel.Home;

public sealed partial class HomeSceneVM
{
    private void SetShopEvents()
    {
        Header.OnClickCoinAddBtn.SubscribeAsBtn(_ => _prop.ChangePanel(PanelType.Shop)).AddTo(this);
    }

    private Task ShowAppeal() => Task.CompletedTask;
}
