using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Quorvex.Tests.Services.Web;

/// <summary>A web server on this machine's loopback address that answers as it is told, and remembers what it was sent.</summary>
public sealed class LoopbackServer : IDisposable
{
    public sealed record Exchange(string Method, string Target, string Body)
    {
        public string Path => Target.Split('?')[0];
    }

    /// <param name="Drop">Closes the connection without a word.</param>
    public sealed record Answer(int Status, string Body, double DelaySeconds = 0, bool Drop = false)
    {
        public static Answer Ok(string body) => new(200, body);
    }

    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly ConcurrentQueue<Exchange> received = [];
    readonly CancellationTokenSource stop = new();
    readonly Func<Exchange, Answer> answer;

    public LoopbackServer(Func<Exchange, Answer> answer)
    {
        this.answer = answer;
        listener.Start();
        _ = Accept();
    }

    public string Address => $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}";

    public IReadOnlyList<Exchange> Received => [.. received];

    public IReadOnlyList<Exchange> To(string path) => [.. received.Where(exchange => exchange.Path == path)];

    public void Dispose()
    {
        stop.Cancel();
        listener.Stop();
    }

    async Task Accept()
    {
        while (!stop.IsCancellationRequested)
        {
            try
            {
                _ = Serve(await listener.AcceptTcpClientAsync(stop.Token));
            }
            catch (Exception failure) when (failure is OperationCanceledException or SocketException or ObjectDisposedException)
            {
                return;
            }
        }
    }

    async Task Serve(TcpClient client)
    {
        using var _ = client;
        var stream = client.GetStream();
        var exchange = await Read(stream);
        received.Enqueue(exchange);
        var reply = answer(exchange);
        if (reply.DelaySeconds > 0)
            await Task.Delay(TimeSpan.FromSeconds(reply.DelaySeconds), stop.Token).ContinueWith(_ => { });
        if (reply.Drop || stop.IsCancellationRequested)
            return;
        var body = Encoding.UTF8.GetBytes(reply.Body);
        var head = $"HTTP/1.1 {reply.Status} Status\r\nContent-Type: application/json\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n";
        try
        {
            await stream.WriteAsync(Encoding.ASCII.GetBytes(head).Concat(body).ToArray());
        }
        catch (IOException)
        {
            // The client gave up waiting.
        }
    }

    static async Task<Exchange> Read(NetworkStream stream)
    {
        var bytes = new List<byte>();
        var buffer = new byte[4096];
        int headEnd;
        while ((headEnd = IndexOfBlankLine(bytes)) < 0)
        {
            var count = await stream.ReadAsync(buffer);
            if (count == 0)
                return new("", "", "");
            bytes.AddRange(buffer.Take(count));
        }

        var head = Encoding.ASCII.GetString([.. bytes.Take(headEnd)]).Split("\r\n");
        var length = head.Skip(1).Select(line => line.Split(':', 2))
            .Where(parts => parts[0].Equals("Content-Length", StringComparison.OrdinalIgnoreCase))
            .Select(parts => int.Parse(parts[1].Trim())).FirstOrDefault();
        while (bytes.Count < headEnd + 4 + length)
        {
            var count = await stream.ReadAsync(buffer);
            if (count == 0)
                break;
            bytes.AddRange(buffer.Take(count));
        }
        var line = head[0].Split(' ');
        return new(line[0], line[1], Encoding.UTF8.GetString([.. bytes.Skip(headEnd + 4).Take(length)]));
    }

    static int IndexOfBlankLine(List<byte> bytes)
    {
        for (var i = 0; i + 3 < bytes.Count; i++)
        {
            if (bytes[i] == '\r' && bytes[i + 1] == '\n' && bytes[i + 2] == '\r' && bytes[i + 3] == '\n')
                return i;
        }
        return -1;
    }
}
