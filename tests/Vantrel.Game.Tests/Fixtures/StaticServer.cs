using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Vantrel.Game.Tests;

/// <summary>A web server on the loopback interface that serves the files of a folder.</summary>
internal sealed class StaticServer : IDisposable
{
    /// <summary>Where a body without end stops all the same, so that a client that reads it all still finishes.</summary>
    private const int EndlessBytes = 64 << 20;

    private readonly TcpListener _listener = new(IPAddress.Loopback, port: 0);
    private readonly ConcurrentDictionary<string, bool> _endless = [];

    public StaticServer()
    {
        _listener.Start();
        Address = $"http://{_listener.LocalEndpoint}";
        new Thread(Serve) { IsBackground = true }.Start();
    }

    public TempFolder Root { get; } = new();

    public string Address { get; }

    /// <summary>The path and query of every request so far.</summary>
    public ConcurrentQueue<string> Requests { get; } = [];

    public void Stop() => _listener.Stop();

    /// <summary>From now on the file is answered with a body that says no length and goes on until the client hangs up.</summary>
    public void ServeWithoutEnd(string file) => _endless[file] = true;

    public void Dispose()
    {
        Stop();
        Root.Dispose();
    }

    private void Serve()
    {
        try
        {
            while (true)
            {
                var client = _listener.AcceptTcpClient();

                // A client's pool may open a connection that it sends nothing on for a minute, so each connection has a
                // thread of its own, and a silent one holds up no request on another.
                new Thread(() => AnswerAndClose(client)) { IsBackground = true }.Start();
            }
        }
        catch (Exception error) when (error is SocketException or InvalidOperationException or IOException)
        {
            // The listener was stopped.
        }
    }

    private void AnswerAndClose(TcpClient client)
    {
        using (client)
        {
            try
            {
                Answer(client.GetStream());
            }
            catch (IOException)
            {
                // The client hung up.
            }
        }
    }

    private void Answer(NetworkStream stream)
    {
        var reader = new StreamReader(stream);

        // A connection closed before its request line asks for nothing.
        if (reader.ReadLine()?.Split(' ') is not [_, var target, ..])
        {
            return;
        }

        while (!string.IsNullOrEmpty(reader.ReadLine()))
        {
        }

        Requests.Enqueue(target);
        var file = Root.Combine(target.Split('?')[0].TrimStart('/'));
        if (_endless.ContainsKey(file))
        {
            AnswerWithoutEnd(stream);
            return;
        }

        var (status, body) = File.Exists(file) ? ("200 OK", File.ReadAllBytes(file)) : ("404 Not Found", []);
        stream.Write(Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n"));
        stream.Write(body);
    }

    private static void AnswerWithoutEnd(NetworkStream stream)
    {
        stream.Write("HTTP/1.1 200 OK\r\nConnection: close\r\n\r\n"u8);
        var chunk = new byte[1 << 16];
        for (var sent = 0; sent < EndlessBytes; sent += chunk.Length)
        {
            stream.Write(chunk);
        }
    }
}
