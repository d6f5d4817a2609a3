namespace Vantrel.Home;

/// <summary>The home screen's page of skins.</summary>
public sealed class SkinPanelModel(int stageTotalCount, ShopModel shop) : BasePanelModel(PanelType.Skin)
{
    public SkinModel Skin { get; } = new(stageTotalCount, shop, SkinType.Piece);

    // The list disposes it too, but only if the panel is one of those shown.
    public override void Dispose() => Skin.Dispose();
}
