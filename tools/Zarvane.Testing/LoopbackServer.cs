/*
 * Listens on loopback from construction on, so a client can connect before Answer is called, and
 * each Answer call then accepts one connection, reads its request and replies.
 */
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Zarvane.Testing;

/// <summary>A real HTTP server on a free port. It takes connections at once, but answers only when told to.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);

    public LoopbackServer()
    {
        _listener.Start();
        // Built after Start, since only then does the endpoint hold the port the system picked for
        // 0.
        Url = $"http://{_listener.LocalEndpoint}/v1/";
    }

    public string Url { get; }

    /// <summary>Answers the next request, and gives its text.</summary>
    public Task<string> Answer(int code, string body) => Task.Run(async () =>
    {
        using var client = await _listener.AcceptTcpClientAsync();
        var stream = client.GetStream();
        var request = await Read(new StreamReader(stream));
        // No length is sent: the body ends where the connection closes, when the client is
        // disposed on return.
        await stream.WriteAsync(Encoding.UTF8.GetBytes($"HTTP/1.1 {code} Reply\r\nConnection: close\r\n\r\n{body}"));
        return request;
    });

    public void Dispose() => _listener.Dispose();

    private static async Task<string> Read(StreamReader reader)
    {
        var text = new StringBuilder();
        var length = 0;
        while (await reader.ReadLineAsync() is { Length: > 0 } line)
        {
            text.Append(line).Append('\n');
            if (line.Split(": ") is ["Content-Length", var value])
                length = int.Parse(value, CultureInfo.InvariantCulture);
        }

        var body = new char[length];
        // Reads by length, not to the stream's end, as the client keeps the connection open for
        // the reply.
        if (length > 0)
            await reader.ReadBlockAsync(body);
        return text.Append(body).ToString();
    }
}
