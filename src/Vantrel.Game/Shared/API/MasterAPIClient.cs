using System.Text.Json;

namespace Shared.API;

/// <summary>Downloads and unpacks one master file.</summary>
public sealed partial class MasterAPIClient : BaseAPIClient
{
    public const int MasterTimeoutSeconds = 300;

    /// <summary>The member of a master document that holds its tables.</summary>
    public const string RootKey = "gameMaster";

    private Action<MasterDocument>? _onSuccess;
    private Action<MasterDownloadErrorInfo>? _onFailWithInfo;

    protected override int _timeout => MasterTimeoutSeconds;

    /// <param name="onSuccess">Reads the tables. If it throws, the download has failed as DecodeOrParse.</param>
    public Task Get(string url, Action<MasterDocument>? onSuccess, Action<MasterDownloadErrorInfo>? onFail)
    {
        _onSuccess = onSuccess;
        _onFailWithInfo = onFail;
        return base.Get(url);
    }

    public Task Get(string url, Action<MasterDocument>? onSuccess, Action? onFail) => Get(url, onSuccess, _ => onFail?.Invoke());

    protected override void OnSuccess(byte[] body)
    {
        bool hasTables;
        try
        {
            hasTables = HandOverTables(GetUnzipData(body));
        }
        catch (Exception error)
        {
            // Refusals are the game's own, in words; the name of any other exception tells what broke in the file.
            var reason = error is InvalidDataException ? error.Message : null;
            HandleError($"{error.GetType().Name}: {error.Message}", MasterDownloadErrorKind.DecodeOrParse, reason);
            return;
        }

        if (!hasTables)
        {
            HandleError("マスタデータが空です", MasterDownloadErrorKind.EmptyBody);
        }
    }

    protected override void OnError(string msg) => HandleError(msg, MasterDownloadErrorKind.Unknown);

    private static byte[] GetUnzipData(byte[] bytes) => MasterArchive.UnpackUtf8(bytes, GameSettings.Current.ScrambleByte);

    private bool HandOverTables(byte[] text)
    {
        if (MasterDocument.Parse(text, RootKey) is not { } tables)
        {
            return false;
        }

        _onSuccess?.Invoke(tables);
        return true;
    }

    private void HandleError(string msg, MasterDownloadErrorKind kind, string? reason = null) =>
        _onFailWithInfo?.Invoke(CreateErrorInfo(msg, kind, reason));
}
