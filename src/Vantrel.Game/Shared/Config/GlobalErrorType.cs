namespace Shared.Config;

/// <summary>Why a start failed. The error panel shows the number, reports carry the name.</summary>
public enum GlobalErrorType
{
    LoadMasterDataBeforenItialize = 1001,
    DownloadVersionMaster = 1002,
    DownloadGameMaster = 1003,
}
