using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Zemble.Tests.Support;

/// <summary>What a <see cref="LoopbackServer"/> sends back. A string converts to a plain 200 reply.</summary>
internal sealed record Reply(string Body = "", int Status = 200)
{
    public Dictionary<string, string> Headers { get; init; } = [];

    /// <summary>Nothing is sent until this is done; one that never is makes a server that hangs.</summary>
    public Task SentAfter { get; init; } = Task.CompletedTask;

    /// <summary>The Content-Length to announce, when it should not be the true one.</summary>
    public int? ClaimedLength { get; init; }

    /// <summary>The connection stays open after the body, so a reply shorter than it claims stalls instead of breaking off.</summary>
    public bool StaysOpen { get; init; }

    public static Reply Never => new() { SentAfter = new TaskCompletionSource().Task };

    public static implicit operator Reply(string body) => new(body);
}

/// <summary>A real HTTP server on a free loopback port. <c>answer</c> is given each request's path and query, on a worker thread.</summary>
internal sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource stop = new();
    private readonly ConcurrentQueue<string> requests = new();
    private readonly Func<string, Reply> answer;

    public LoopbackServer(Reply reply) : this(_ => reply)
    {
    }

    public LoopbackServer(Func<string, Reply> answer)
    {
        this.answer = answer;
        listener.Start();
        Address = new Uri($"http://{listener.LocalEndpoint}/");
        _ = Task.Run(Listen);
    }

    /// <summary>Ends with a slash.</summary>
    public Uri Address { get; }

    /// <summary>For <see cref="PlayerSetup.Http"/>. It ignores the machine's proxy settings.</summary>
    public HttpClient Client { get; } = new(new SocketsHttpHandler { UseProxy = false });

    /// <summary>The path and query of every request so far, as they were sent.</summary>
    public IReadOnlyList<string> Requests => [.. requests];

    /// <summary>From now on connections are refused.</summary>
    public void GoOffline() => listener.Stop();

    public void Dispose()
    {
        stop.Cancel();
        listener.Dispose();
        Client.Dispose();
    }

    private async Task Listen()
    {
        while (true) _ = Serve(await listener.AcceptTcpClientAsync(stop.Token));
    }

    private async Task Serve(TcpClient connection)
    {
        using var reader = new StreamReader(connection.GetStream());
        if ((await reader.ReadLineAsync(stop.Token))?.Split(' ') is not [_, var target, _]) return;
        while (await reader.ReadLineAsync(stop.Token) is { Length: > 0 }) continue;
        requests.Enqueue(target);

        var reply = answer(target);
        await reply.SentAfter.WaitAsync(stop.Token);
        var headers = string.Concat(reply.Headers.Select(header => $"{header.Key}: {header.Value}\r\n"));
        var length = reply.ClaimedLength ?? Encoding.UTF8.GetByteCount(reply.Body);
        var message = $"HTTP/1.1 {reply.Status} Reply\r\nConnection: close\r\nContent-Length: {length}\r\n{headers}\r\n{reply.Body}";
        await reader.BaseStream.WriteAsync(Encoding.UTF8.GetBytes(message), stop.Token);
        if (reply.StaysOpen) await Task.Delay(Timeout.Infinite, stop.Token);
    }
}
