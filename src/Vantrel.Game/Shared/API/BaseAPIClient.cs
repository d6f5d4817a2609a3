/*
 * Sends GET and POST requests through the shared connection and reports each outcome through hooks
 * for subclasses and callbacks for callers. Every request passes through Send, which records the
 * response, judges it and then calls either the success or the failure side. The retrying calls
 * repeat a whole request until a body arrives or the attempts run out. The record is shared by all
 * requests of a client, so it describes only the latest response.
 */
using System.Net;
using System.Text;
using Form = System.Collections.Generic.IReadOnlyDictionary<string, string>;

namespace Shared.API;

/// <summary>An HTTP client that keeps a record of its last response. Only status 200 with a body is a success.</summary>
public class BaseAPIClient
{
    protected const long StatusOk = (long)HttpStatusCode.OK;

    protected string _lastRequestUrl = "";
    protected int _lastElapsedMs;
    protected int _lastTimeoutSeconds;
    protected long _lastResponseCode;
    protected ulong _lastDownloadedBytes;
    protected string _lastError = "";
    protected WebRequestResult _lastResult;

    protected bool _lastIsHttpError => _lastResult == WebRequestResult.ProtocolError;

    protected bool _lastIsNetworkError => _lastResult == WebRequestResult.ConnectionError;

    /// <summary>
    /// Also true before the first response, as the count starts at 0.
    /// </summary>
    protected bool _lastResponseTextEmpty => _lastDownloadedBytes == 0;

    protected virtual int _timeout => GlobalParameter.TimeOutSeconds;

    /// <summary>
    /// Counts the first attempt too: 3 means three requests at most.
    /// </summary>
    protected virtual int MAX_RETRY_COUNT => 3;

    /// <summary>Requests the address with a time stamp added, so that no cache answers in the server's place.</summary>
    public Task Get(string url, Action<byte[]>? onSuccess = null, Action? onFail = null) =>
        Send(HttpMethod.Get, QVUtil.GetTimeStampUrl(url), content: null, onSuccess, onFail);

    public Task Post(string url, Form form, Action<byte[]>? onSuccess = null, Action? onFail = null) =>
        Send(HttpMethod.Post, url, new FormUrlEncodedContent(form), onSuccess, onFail);

    /// <summary>
    /// The caller's onFail is kept out of the single requests, so it runs once, after the last
    /// attempt.
    /// </summary>
    public Task GetWithRetry(string url, Action<string>? onSuccess, Action? onFail) =>
        Retry(onBody => Get(url, onBody), onSuccess, onFail);

    /// <summary>
    /// Each attempt calls Post afresh and so builds its own form content.
    /// </summary>
    public Task PostWithRetry(string url, Form form, Action<string>? onSuccess, Action? onFail) =>
        Retry(onBody => Post(url, form, onBody), onSuccess, onFail);

    public virtual void RecordResponse(ResponseRecord response)
    {
        _lastRequestUrl = response.Url;
        _lastElapsedMs = response.ElapsedMs;
        _lastTimeoutSeconds = response.TimeoutSeconds;
        _lastResponseCode = response.ResponseCode;
        _lastDownloadedBytes = (ulong)response.Body.Length;
        _lastError = response.Error;
        _lastResult = response.Result;
    }

    /// <summary>
    /// A 200 with an empty body fails here, and so is tried again by the retrying calls.
    /// </summary>
    protected virtual bool ValidateResponse(ResponseRecord response) =>
        response is { Result: WebRequestResult.Success, ResponseCode: StatusOk, Body.Length: > 0 };

    protected virtual void OnSuccess(byte[] body)
    {
    }

    protected virtual void OnError(string msg)
    {
    }

    private async Task Send(HttpMethod method, string url, HttpContent? content, Action<byte[]>? onSuccess, Action? onFail)
    {
        var response = await ContentServerConnection.I.Send(method, url, content, _timeout);
        // Recorded before it is judged, so the hooks and callbacks already find this response in
        // the fields.
        RecordResponse(response);
        if (ValidateResponse(response))
        {
            OnSuccess(response.Body);
            onSuccess?.Invoke(response.Body);
        }
        else
        {
            // The message is empty; a subclass finds the details in the recorded fields.
            OnError("");
            onFail?.Invoke();
        }
    }

    private async Task Retry(Func<Action<byte[]>, Task> send, Action<string>? onSuccess, Action? onFail)
    {
        byte[]? received = null;
        for (var attempt = 0; attempt < MAX_RETRY_COUNT && received is null; attempt++)
        {
            // Send runs its callback before its task ends, so the body is in place when the loop
            // checks it. The next attempt follows without a pause, and OnError runs for each one
            // that fails.
            await send(body => received = body);
        }

        if (received is null)
        {
            onFail?.Invoke();
        }
        else
        {
            onSuccess?.Invoke(Encoding.UTF8.GetString(received));
        }
    }
}
