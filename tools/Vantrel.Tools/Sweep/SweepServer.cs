/*
 * Serves the files of one folder over HTTP from a single background loop, which answers each
 * request in full before it takes the next. The constructor starts the listener before the loop,
 * because Serve returns as soon as it finds the listener not listening. Dispose closes the
 * listener, which ends the loop's pending wait with an exception that Serve takes as its signal to
 * return.
 */
using System.Net;
using System.Net.Sockets;

namespace Vantrel.Tools.Sweep;

/// <summary>A static content server on 127.0.0.1, on a free port, that serves one folder until it is disposed.</summary>
internal sealed class SweepServer : IDisposable
{
    private readonly HttpListener _listener = new();
    private readonly string _root;
    private readonly Task _serving;

    public SweepServer(string root)
    {
        _root = Path.GetFullPath(root) + Path.DirectorySeparatorChar;
        Address = $"http://127.0.0.1:{FreePort()}/";
        _listener.Prefixes.Add(Address);
        _listener.Start();
        _serving = Task.Run(Serve);
    }

    public string Address { get; }

    public void Dispose()
    {
        _listener.Close();
        // Gives an answer still being written up to five seconds to finish.
        _serving.Wait(TimeSpan.FromSeconds(5));
    }

    private static int FreePort()
    {
        // Port 0 lets the system choose a free port, which is known only after Start.
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    private async Task Serve()
    {
        while (_listener.IsListening)
        {
            HttpListenerContext context;
            try
            {
                context = await _listener.GetContextAsync();
            }
            catch (Exception error) when (error is HttpListenerException or ObjectDisposedException)
            {
                return;
            }

            try
            {
                await Answer(context);
            }
            catch (Exception error) when (error is HttpListenerException or IOException)
            {
                // The game went away mid-answer; the next request is answered all the same.
            }
        }
    }

    private async Task Answer(HttpListenerContext context)
    {
        using var response = context.Response;
        // The leading slash has to go, since Path.Combine drops the root before a rooted path.
        // GetFullPath resolves any ".." so that the prefix test below compares the real location.
        var path = Path.GetFullPath(Path.Combine(_root, Uri.UnescapeDataString(context.Request.Url!.AbsolutePath).TrimStart('/')));
        if (!path.StartsWith(_root, StringComparison.Ordinal) || !File.Exists(path))
        {
            response.StatusCode = (int)HttpStatusCode.NotFound;
            return;
        }

        var bytes = await File.ReadAllBytesAsync(path);
        response.ContentLength64 = bytes.Length;
        await response.OutputStream.WriteAsync(bytes);
    }
}
