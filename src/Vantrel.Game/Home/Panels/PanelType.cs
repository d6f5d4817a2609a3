namespace Vantrel.Home;

/// <summary>A page of the home screen. Lock takes the shop's place in a region that has none.</summary>
public enum PanelType
{
    Home,
    Shop,
    Skin,
    Lock,
}
