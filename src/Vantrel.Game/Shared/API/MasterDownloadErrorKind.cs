namespace Shared.API;

/// <summary>Why a master download failed. Failure reports carry the name.</summary>
public enum MasterDownloadErrorKind
{
    Unknown = 0,
    Timeout = 1,
    Network = 2,
    Http = 3,
    EmptyBody = 4,
    DecodeOrParse = 5,
}
