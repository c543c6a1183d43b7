using System.Net;
using System.Text;

namespace LanternLane.Engine;

/// <summary>An HTTP request under way. It completes at the start of a frame, with a body or with an <see cref="Error"/>.</summary>
public sealed class WebRequest : Operation
{
    /// <summary>No reply is read beyond this size.</summary>
    const int MaxBodyBytes = 64 << 20;

    // A proxy named in the environment would otherwise be handed the requests to the loopback server as well.
    static readonly Lazy<HttpClient> Direct = new(() => NewClient(useProxy: false)), Proxied = new(() => NewClient(useProxy: true));

    readonly CancellationTokenSource abort = new();
    readonly Task<byte[]> transfer;
    readonly double deadline;
    long received;

    WebRequest(string url, Func<HttpContent>? body, float timeout)
    {
        Url = url;
        deadline = Time.Unscaled + timeout;
        transfer = Task.Run(() => Transfer(body));
        Stage.Service<Traffic>().Open.Add(this);
    }

    public string Url { get; }

    /// <summary>Null after a success; otherwise the transport error, the HTTP status or the time-out.</summary>
    public string? Error { get; private set; }

    public bool TimedOut { get; private set; }
    public byte[] Bytes { get; private set; } = [];
    public string Text => Encoding.UTF8.GetString(Bytes);
    public long ReceivedBytes => Interlocked.Read(ref received);

    /// <summary>The time-out is in unscaled seconds of frame time, so a minimised window does not run it down.</summary>
    public static WebRequest Get(string url, float timeout = float.PositiveInfinity) => new(url, null, timeout);

    /// <summary>Posts a URL-encoded form; without one, an empty body.</summary>
    public static WebRequest Post(string url, IEnumerable<KeyValuePair<string, string>>? form, float timeout)
    {
        KeyValuePair<string, string>[] fields = [.. form ?? []];
        return new(url, () => new FormUrlEncodedContent(fields), timeout);
    }

    /// <summary>
    /// Blocks until the transfers under way have ended or the time is up: before quitting, and where frames outrun the network.
    /// </summary>
    public static void AwaitAll(TimeSpan patience)
    {
        var open = Stage.Service<Traffic>().Open;
        if (open.Count > 0) Task.WaitAny([Task.WhenAll(open.Select(request => request.transfer))], patience);
    }

    /// <summary>Gives the request up. It never completes.</summary>
    public void Abandon()
    {
        abort.Cancel();
        Stage.Service<Traffic>().Open.Remove(this);
    }

    static HttpClient NewClient(bool useProxy) =>
        new(new SocketsHttpHandler { UseProxy = useProxy }) { Timeout = Timeout.InfiniteTimeSpan };

    async Task<byte[]> Transfer(Func<HttpContent>? body)
    {
        var address = new Uri(Url, UriKind.Absolute);
        using var request = new HttpRequestMessage(body is null ? HttpMethod.Get : HttpMethod.Post, address) { Content = body?.Invoke() };
        var client = (address.IsLoopback ? Direct : Proxied).Value;
        using var response = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, abort.Token);
        if (!response.IsSuccessStatusCode) throw new WebException($"HTTP {(int)response.StatusCode} {response.ReasonPhrase}");

        await using var stream = await response.Content.ReadAsStreamAsync(abort.Token);
        using var whole = new MemoryStream();
        var chunk = new byte[16 << 10];
        for (int count; (count = await stream.ReadAsync(chunk, abort.Token)) > 0;)
        {
            if (Interlocked.Add(ref received, count) > MaxBodyBytes) throw new WebException("The reply is too large");
            whole.Write(chunk, 0, count);
        }
        return whole.ToArray();
    }

    void Finish()
    {
        TimedOut = !transfer.IsCompleted;
        if (transfer.IsCompletedSuccessfully) Bytes = transfer.Result;
        else Error = transfer.Exception?.InnerException?.Message ?? "Request timeout";
        Abandon();
        Complete();
    }

    sealed class Traffic : StageService
    {
        public readonly List<WebRequest> Open = [];

        protected internal override void BeforeUpdate()
        {
            while (Open.Find(static request => request.transfer.IsCompleted || Time.Unscaled >= request.deadline) is { } ended)
                Guard.Run(ended.Finish);
        }

        protected internal override void Close() => Open.ForEach(request => request.abort.Cancel());
    }
}
