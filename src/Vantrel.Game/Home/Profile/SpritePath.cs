namespace Vantrel.Home;

/// <summary>Where the pictures of a profile are.</summary>
public static class SpritePath
{
    public static string ProfileIcon(int id) => $"Sprites/Profile/Icon/{id:0000}";

    public static string ProfileFrame(int id) => $"Sprites/Profile/Frame/{id:0000}";
}
