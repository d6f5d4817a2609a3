namespace Vantrel.Home;

/// <summary>The home screen's page of skins.</summary>
public sealed class SkinPanelVM : BasePanelVM<SkinPanelModel>
{
    public required SkinVM _skin { get; init; }

    public override void Init(SkinPanelModel prop)
    {
        _skin.Init(prop.Skin);
        base.Init(prop);
    }
}
