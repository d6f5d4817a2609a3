namespace UISample;

/// <summary>The scenes that demonstrate the UI kit. No scene of the game leads to them.</summary>
public static class SceneName
{
    public const string Home = "Home";
    public const string Top = "UISample_00_Top";
    public const string BannerArea = "UISample_01_BannerArea";
    public const string List = "UISample_02_List";
    public const string Grid = "UISample_03_Grid";
    public const string Tab = "UISample_04_Tab";
    public const string SlideBox = "UISample_05_SlideBox";
    public const string CommonPopup = "UISample_06_CommonPopup";
    public const string ImageSlidePopup = "UISample_07_ImageSlidePopup";
    public const string RectangleBannerAdPopup = "UISample_08_RectangleBannerAdPopup";
}
