using System.Text;

namespace Zemble.Engine;

/// <summary>An HTTP GET that runs off the frame loop and is polled from a routine.</summary>
public sealed class WebRequest
{
    private const float DefaultTimeoutSeconds = 10;
    private const int DefaultSizeLimit = 1 << 20;

    private readonly Task<Reply> reply;

    private WebRequest(Task<Reply> reply) => this.reply = reply;

    public bool IsDone => reply.IsCompleted;

    /// <summary>Done, with a status of 200 to 299 and the whole body.</summary>
    public bool Succeeded => IsDone && Error == null;

    /// <summary>Why it failed. It never repeats the address, which may carry a key.</summary>
    public string? Error => IsDone ? reply.Result.Error : null;

    /// <summary>The body as UTF-8; empty unless the request succeeded.</summary>
    public string Text => IsDone ? reply.Result.Text : "";

    public static WebRequest Get(Uri address, float timeoutSeconds = DefaultTimeoutSeconds, int sizeLimit = DefaultSizeLimit) =>
        new(World.Current.Options.Http is { } client
            ? Task.Run(() => Fetch(client, address, timeoutSeconds, sizeLimit))
            : Task.FromResult(new Reply("no network", [])));

    /// <summary>A response header as it was sent, whatever the status; null when there is none.</summary>
    public string? Header(string name) => IsDone ? reply.Result.Headers.GetValueOrDefault(name) : null;

    private static async Task<Reply> Fetch(HttpClient client, Uri address, float timeoutSeconds, int sizeLimit)
    {
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        using var timeout = new CancellationTokenSource(TimeSpan.FromSeconds(timeoutSeconds));
        try
        {
            using var response = await client.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, timeout.Token);
            foreach (var (name, value) in response.Headers.NonValidated) headers[name] = value.ToString();
            if (!response.IsSuccessStatusCode) return new Reply($"status {(int)response.StatusCode}", headers);
            await response.Content.LoadIntoBufferAsync(sizeLimit, timeout.Token);
            return new Reply(null, headers, Encoding.UTF8.GetString(await response.Content.ReadAsByteArrayAsync(timeout.Token)).TrimStart('\uFEFF'));
        }
        catch (Exception fault)
        {
            // Whatever went wrong out there, the caller gets a failed request and never an exception.
            var reason = fault switch
            {
                OperationCanceledException => "timed out",
                HttpRequestException { HttpRequestError: HttpRequestError.ConfigurationLimitExceeded } => "too large",
                HttpRequestException request => request.HttpRequestError.ToString(),
                _ => fault.GetType().Name,
            };
            return new Reply(reason, headers);
        }
    }

    private sealed record Reply(string? Error, Dictionary<string, string> Headers, string Text = "");
}
