namespace Vantrel.Home;

/// <summary>Paths set aside for templates of the home screen.</summary>
public static class PrefabPath
{
    public const string RewardThumb = "Prefabs/RewardThumb";
    public const string RoomsPath = "Prefabs/Rooms/{0}";
}
