namespace UISample;

/// <summary>The pages of the tab sample.</summary>
public enum PanelType
{
    Tab_01,
    Tab_02,
    Tab_03,
}
