using System.Net.Http.Headers;

namespace Reefside.Game;

/// <summary>An HTTP client that uses one connection a request, caches nothing, and gives up when the server falls silent.</summary>
public sealed class MyWebClient(int timeout) : IDisposable
{
    const int ConnectionLimit = 200;
    const int BlockSize = 64 * 1024;

    readonly HttpClient http = new(new SocketsHttpHandler { MaxConnectionsPerServer = ConnectionLimit }) { Timeout = System.Threading.Timeout.InfiniteTimeSpan };

    /// <summary>Milliseconds to wait for the answer, and again for each further piece of it.</summary>
    public int Timeout { get; set; } = timeout;

    public HttpRequestMessage GetWebRequest(Uri address) => new(HttpMethod.Get, address)
    {
        Headers = { ConnectionClose = true, CacheControl = new CacheControlHeaderValue { NoCache = true, NoStore = true } },
    };

    /// <summary>Answers as soon as the headers are there, and throws on an error status.</summary>
    public async Task<HttpResponseMessage> Send(HttpRequestMessage request, CancellationToken deadline = default)
    {
        using CancellationTokenSource patience = Patience(deadline);
        HttpResponseMessage response = await http.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, patience.Token).ConfigureAwait(false);
        if (!response.IsSuccessStatusCode)
            response.Dispose();
        return response.EnsureSuccessStatusCode();
    }

    public async Task<int> Read(Stream body, byte[] block, CancellationToken deadline = default)
    {
        using CancellationTokenSource patience = Patience(deadline);
        return await body.ReadAsync(block, patience.Token).ConfigureAwait(false);
    }

    /// <summary>Ends at the deadline, or when the server has been silent for <see cref="Timeout"/>.</summary>
    CancellationTokenSource Patience(CancellationToken deadline)
    {
        var patience = CancellationTokenSource.CreateLinkedTokenSource(deadline);
        patience.CancelAfter(Timeout);
        return patience;
    }

    /// <summary>
    /// The whole answer, which must come within <paramref name="deadline"/> and hold at most <paramref name="mostBytes"/>; past either
    /// the task fails, having held no more than that in memory. An address that does not parse throws at once.
    /// </summary>
    public Task<byte[]> Download(string url, long mostBytes, TimeSpan deadline)
    {
        var all = new MemoryStream();
        return Transfer(url, all, mostBytes, deadline).ContinueWith(transfer =>
        {
            transfer.GetAwaiter().GetResult();
            return all.ToArray();
        }, TaskScheduler.Default);
    }

    /// <summary>
    /// Writes the answer into <paramref name="target"/> block by block as it arrives, under the same bounds as <see cref="Download"/>;
    /// past either, what was written stays for the caller to throw away.
    /// </summary>
    public Task DownloadTo(string url, Stream target, long mostBytes, TimeSpan deadline) => Transfer(url, target, mostBytes, deadline);

    Task Transfer(string url, Stream target, long mostBytes, TimeSpan deadline)
    {
        HttpRequestMessage request = GetWebRequest(new Uri(url));
        return Task.Run(async () =>
        {
            using var patience = new CancellationTokenSource(deadline);
            try
            {
                await CopyBody(request, target, mostBytes, patience.Token);
            }
            catch (OperationCanceledException) when (patience.IsCancellationRequested)
            {
                throw new TimeoutException($"the answer took longer than {deadline.TotalSeconds:0.#} s");
            }
        });
    }

    async Task CopyBody(HttpRequestMessage request, Stream target, long mostBytes, CancellationToken deadline)
    {
        using HttpResponseMessage response = await Send(request, deadline);
        if (response.Content.Headers.ContentLength > mostBytes)
            throw TooLong(mostBytes);
        Stream body = await response.Content.ReadAsStreamAsync(deadline);
        var block = new byte[BlockSize];
        long written = 0;
        for (int count; (count = await Read(body, block, deadline)) > 0; written += count)
        {
            if (written + count > mostBytes)
                throw TooLong(mostBytes);
            await target.WriteAsync(block.AsMemory(0, count), deadline);
        }
    }

    static InvalidDataException TooLong(long mostBytes) => new($"the answer is longer than {mostBytes} bytes");

    public void Dispose() => http.Dispose();
}
