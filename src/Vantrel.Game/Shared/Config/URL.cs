namespace Shared.Config;

/// <summary>Where the master files lie on the content server.</summary>
public static class URL
{
    public const string PROJECT_NAME = "vantrel";

    /// <summary>The platform part of a master file's name.</summary>
    public const string OS = "and";

    // Never resolves (RFC 2606); requests to it are answered in process from the packaged content.
    private const string PackagedContentServer = "https://packaged.invalid";

    public static string CLOUD_FRONT_URL =>
        GameSettings.Current.HasContentServer ? GameSettings.Current.ContentServer : PackagedContentServer;

    public static string CLOUD_FRONT_ROOT => $"{CLOUD_FRONT_URL}/{PROJECT_NAME}";

    /// <summary>The version file's path below the root. Every environment reads the production one.</summary>
    public static string VersionMasterPath => $"master/{MasterEnvType.prd}/version.json.encrypted.zip";

    public static string GetVersionMasterURL(MasterEnvType env) => $"{CLOUD_FRONT_ROOT}/{VersionMasterPath}";

    /// <summary>The address of a master file; empty for the development environments, which have none.</summary>
    public static string GAME_MASTER_URL(MasterEnvType env, string name, string ver) =>
        MasterPath(env, name, ver) is { } path ? $"{CLOUD_FRONT_ROOT}/{path}" : "";

    /// <summary>A master file's path below the root; null for the development environments.</summary>
    public static string? MasterPath(MasterEnvType env, string name, string ver) => env switch
    {
        MasterEnvType.prd or MasterEnvType.stg => $"master/{env}/{ver}_{OS}_{name}.json.encrypted.zip",
        >= MasterEnvType.testA and <= MasterEnvType.testZ => $"master/{env}/{ver}_{name}.json.encrypted.zip",
        _ => null,
    };
}
